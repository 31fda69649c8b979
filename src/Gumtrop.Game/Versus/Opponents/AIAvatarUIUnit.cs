namespace Gumtrop.Versus;

/// <summary>A card that shows whoever the opponent is when it appears.</summary>
public sealed class AIAvatarUIUnit : Component
{
    public required Portrait Portrait { get; init; }

    public Label? CharacterName { get; init; }

    public void SetOpponentDetails(ZV_AvatarData avatar)
    {
        Portrait.Show(avatar);
        Strings.SetTextValueAndFontAlsoForKey(CharacterName, avatar.NameKey);
    }

    protected override void OnEnabled() => ShowCurrentOpponent();

    // A card that wakes with its scene may do so before the opponent is known.
    protected override void OnFirstRun() => ShowCurrentOpponent();

    private void ShowCurrentOpponent()
    {
        if (GameController.instance.LastSelectAvatarData() is { } avatar)
        {
            SetOpponentDetails(avatar);
        }
    }
}
