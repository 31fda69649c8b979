namespace Gumtrop.Versus;

/// <summary>Shown on a finished ladder: the cup of the next league, or of the last when all are won.</summary>
public sealed class NewLeaguePanel : Component
{
    public required Popup Popup { get; init; }

    public required Image Cup { get; init; }

    public required Label LeagueName { get; init; }

    public required Label Message { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    public bool IsOpen => Popup.IsOpen;

    public void Offer(LeagueUnitData_Predefined? next, LeagueUnitData_Predefined last)
    {
        Cup.Key = (next ?? last).Cup;
        LeagueName.Localized((next ?? last).LeagueName_Key);
        Popup.Title.Localized(next is null ? "champion" : "new_league");
        Message.Localized(next is null ? "all_leagues_won" : "new_league_offer");
        Popup.Open();
        Confetti.Play();
    }

    public void Close()
    {
        Popup.Close();
        Confetti.Stop();
    }
}
