/*
 * Announces a turn with one shared ribbon, which takes the colour and text of the side whose turn
 * begins. ShowPlayerTurn and ShowAiTurn first fill that side's resting label, because Fly copies
 * its text and flies to its position. The resting banners are both hidden during the flight, and
 * the right one appears on landing.
 */
namespace Gumtrop.Versus;

/// <summary>The ribbon that says whose turn it is: it pops up over the board, and flies to that side's portrait.</summary>
public sealed class ZV_TurnTextMovement : Component
{
    private const float PopSeconds = 0.25f;
    private const float HoldSeconds = 0.5f;
    private const float MoveDuration = 0.5f;
    private const float LandingScale = 0.35f;

    private Vector2 startingPos;

    public required Node PlayerTurnTextParent { get; init; }

    public required Node AiTurnTextParent { get; init; }

    public required Label PlayerTurnText { get; init; }

    public required Label AiTurnText { get; init; }

    public required Image Ribbon { get; init; }

    /// <summary>The text on the flying ribbon.</summary>
    public required Label TextComp { get; init; }

    public void ShowPlayerTurn()
    {
        PlayerTurnText.Localized("YourTurn");
        Fly(PlayerTurnText, PlayerTurnTextParent, "theme/ribbon@blue");
    }

    public void ShowAiTurn()
    {
        SetRivalsTurnText();
        Fly(AiTurnText, AiTurnTextParent, "theme/ribbon@red");
    }

    /// <summary>
    /// English names the opponent, as in "Mia's Turn"; every other language gets a fixed phrase
    /// without the name.
    /// </summary>
    public void SetRivalsTurnText() => AiTurnText.Text = Strings.CurrentLanguage == LanguageType.EN
        ? $"{Zarvel_GameScene.Opponent.AvatarName}'s Turn"
        : Strings.GetLangValueForTheKey("RivalsTurn");

    /// <summary>
    /// Noted before any flight, since Fly moves the ribbon away and needs the place to return to.
    /// </summary>
    protected override void OnCreated() => startingPos = Ribbon.Node.Position;

    protected override void OnFirstRun() => SetRivalsTurnText();

    private void Fly(Label target, Node restingBanner, string ribbonKey)
    {
        SoundController.instance?.PlaySound(GameSounds.ZV_EndTurn);
        PlayerTurnTextParent.SetActive(false);
        AiTurnTextParent.SetActive(false);

        var ribbon = Ribbon.Node;
        // A new turn may come while the ribbon is still in the air. Its old tweens would pull
        // against the new ones, and it may be halfway, so position and scale are set afresh below.
        ribbon.KillTweens();
        (Ribbon.Key, TextComp.Text) = (ribbonKey, target.Text);
        (ribbon.Position, ribbon.Scale) = (startingPos, Vector2.Zero);
        ribbon.SetActive(true);
        ribbon.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        // The ribbon has popped up by 0.25 seconds, rests until 0.5, and lands at 1.0, shrunk to
        // 0.35. Both delayed tweens share their times so that it shrinks as it flies.
        ribbon.ScaleTo(LandingScale, MoveDuration).Delayed(HoldSeconds);
        ribbon.MoveWorld(target.Node.WorldPosition, MoveDuration).Delayed(HoldSeconds).OnComplete(() =>
        {
            ribbon.SetActive(false);
            ribbon.Position = startingPos;
            restingBanner.SetActive(true);
            restingBanner.Punch();
        });
    }
}
