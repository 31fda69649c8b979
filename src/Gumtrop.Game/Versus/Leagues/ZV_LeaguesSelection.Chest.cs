/*
 * Runs the page's side of a chest claim. The claiming rung raises OnLeagueRewardCollecting with
 * true, which fades the ladder out, and then calls AnimateLeagueItemsFlyingRewards to open the big
 * chest and send off three particles. When the event comes with false, the ladder returns and the
 * chest shrinks away.
 */
using Gumtrop.Store;

namespace Gumtrop.Versus;

// The show of a claimed chest: the ladder gives way to it, and its rewards fly to their counters.
public sealed partial class ZV_LeaguesSelection
{
    private const float FlightSeconds = 1;
    private const float ChestPopSeconds = 0.3f;

    /// <summary>How far from the middle of the page the opening chest may stand, and still be seen whole.</summary>
    private const float ChestLeeway = 220;

    /// <summary>
    /// Indexed by the booster's place, so the order must match that of the abilities.
    /// </summary>
    private static readonly ParticleType[] AbilityParticles =
        [ParticleType.Hammer, ParticleType.BumperCar, ParticleType.Hat, ParticleType.Timer, ParticleType.Shuffle];

    public required Rig OpeningChest { get; init; }

    /// <summary>For the tickets, the life and the ability.</summary>
    public required IReadOnlyList<MovingParticleUnit> MovingParticles { get; init; }

    public void AnimateLeagueItemsFlyingRewards(Vector2 startPosition, int boosterIndex)
    {
        var stand = OpeningChest.Node.Parent!;
        stand.WorldPosition = startPosition;
        stand.Scale = Vector2.Zero;
        stand.SetActive(true);
        stand.ScaleTo(1, ChestPopSeconds).Eased(Ease.OutBack);
        // The chest starts on the claimed rung and slides to the middle; a height of 500 ends at
        // 220.
        stand.MoveTo(new Vector2(0, Math.Clamp(stand.Position.Y, -ChestLeeway, ChestLeeway)), ChestPopSeconds);
        OpeningChest.Variant = League?.Metal;
        OpeningChest.Play("open");

        // The cast turns a negative index into a huge number, so one comparison catches both ends
        // and falls back to the hammer.
        var ability = (uint)boosterIndex < AbilityParticles.Length ? AbilityParticles[boosterIndex] : ParticleType.Hammer;
        Fly(MovingParticles[0], ParticleType.Ticket, startPosition);
        Fly(MovingParticles[1], ParticleType.Life, startPosition);
        // The flights last equally long, so one callback is enough to start the burst.
        Fly(MovingParticles[2], ability, startPosition, () => UIMainMenu.instance?.TogglePlayingStartBurstParticle(true));
    }

    private static void Fly(MovingParticleUnit unit, ParticleType type, Vector2 start, Action? onArrival = null)
    {
        var particles = UIParticlesManger.instance;
        unit.SetTexture(particles.GetSpriteOfParticleType(type));
        var counter = particles.GetTarget(type).WorldPosition;
        unit.MoveParticleUnit(start, counter, FlightSeconds, 0, Ease.InBack, isAutoDisappear: true, () =>
        {
            onArrival?.Invoke();
            unit.PlayStopChildParticle(true);
        });
    }

    private void OnRewardCollecting(bool isCollecting)
    {
        LadderContainer.Interactable = !isCollecting;
        Fade(LadderContainer, isShown: !isCollecting);
        if (!isCollecting)
        {
            var stand = OpeningChest.Node.Parent!;
            // Deactivating earlier would cut the shrinking short.
            stand.ScaleTo(0, ChestPopSeconds).Eased(Ease.InBack).OnComplete(() => stand.SetActive(false));
        }
    }
}
