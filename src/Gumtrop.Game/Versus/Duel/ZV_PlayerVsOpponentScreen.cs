/*
 * Plays the intro of a duel on its own timers. Zarvel_GameScene activates the node and calls
 * SetWhenZarvelLevelStarts to tilt the line, while the first run hides the bars, sends both
 * curtains in and books the exit. The curtains meet after 0.45 seconds, which triggers Clash; at 3
 * seconds ActivateAfterPlVsOpponentScreen brings the bars back, gives the player the turn and
 * parts the curtains. The scene switches the node off at 3.3 seconds, so ShowSeconds plus
 * PartSeconds has to match its IntroSeconds.
 */
namespace Gumtrop.Versus;

/// <summary>The opening of a duel: two curtains with the duellists on them clash along the diagonal, and part again.</summary>
public sealed class ZV_PlayerVsOpponentScreen : Component
{
    private const float ShowSeconds = 3;
    private const float ClashSeconds = 0.45f;
    private const float PartSeconds = 0.3f;
    private const float Offstage = 1300;

    /// <summary>Upright until it is laid along the diagonal. It carries the curtains.</summary>
    public required Node Line { get; init; }

    public required Node PlayerCurtain { get; init; }

    public required Solid OpponentCurtain { get; init; }

    /// <summary>The duellists, who stay upright on their curtains.</summary>
    public required IReadOnlyList<Node> Cards { get; init; }

    public required Node Emblem { get; init; }

    public required Node CollisionParticle { get; init; }

    public void SetWhenZarvelLevelStarts()
    {
        // Width is the first argument, so this is the diagonal's angle from the vertical: about 29
        // degrees on a canvas of 1080 by 1920. The cards turn by the same angle the other way,
        // which cancels the tilt of the line.
        var angle = float.RadiansToDegrees(MathF.Atan2(Canvas.Width, Canvas.Height));
        Line.Rotation = CollisionParticle.Rotation = -angle;
        foreach (var card in Cards)
        {
            card.Rotation = angle;
        }
    }

    public void ActivateAfterPlVsOpponentScreen()
    {
        Zarvel_GameScene.instance.ToggleForZarvelPlVsAiScreen(true);
        // Zarvel_GameScene.EndIntro shows the first turn banner only if it finds this turn set.
        GameController.instance.GamePlayTurn = GamePlayTurn.Player_Turn;
        DeativateCollisionParticle();
        Emblem.ScaleTo(0, PartSeconds).Eased(Ease.InBack);
        PlayerCurtain.MoveX(-Offstage, PartSeconds).Eased(Ease.InQuad);
        OpponentCurtain.MoveX(Offstage, PartSeconds).Eased(Ease.InQuad);
    }

    public void ActivateCollisionParticle() => CollisionParticle.SetActive(true);

    public void DeativateCollisionParticle() => CollisionParticle.SetActive(false);

    protected override void OnFirstRun()
    {
        Zarvel_GameScene.instance.ToggleForZarvelPlVsAiScreen(false);
        this.After(ShowSeconds, ActivateAfterPlVsOpponentScreen);
        OpponentCurtain.Tint = Utilities.GetColorFromHexValue(Zarvel_GameScene.Opponent.PlVsOpponentBg_HexCode);

        Emblem.Scale = Vector2.Zero;
        PlayerCurtain.At(-Offstage, 0).MoveX(0, ClashSeconds).Eased(Ease.InCubic);
        OpponentCurtain.At(Offstage, 0).MoveX(0, ClashSeconds).Eased(Ease.InCubic).OnComplete(Clash);
    }

    private void Clash()
    {
        ActivateCollisionParticle();
        Line.Shake(new Vector2(22), ClashSeconds);
        Emblem.ScaleTo(1, ClashSeconds).Eased(Ease.OutBack);
        foreach (var rig in Line.GetAllInChildren<Rig>())
        {
            rig.Play("happy", then: "idle");
        }
    }
}
