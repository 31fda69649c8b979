/*
 * Keeps the table that turns a kind of reward into its sprite and its destination, for the streams
 * and flights to look up. OnCreated fills it from ParticleUnitsData, so lookups must come after
 * that. Announce reaches the counters through handlers kept in the Host's state, not in a static
 * field. The node is kept across scenes, so destinations are worked out anew at each call.
 */
namespace Gumtrop.Store;

/// <summary>Flies rewards from where they were earned to their counters. It grants nothing. Positions are in the world.</summary>
public sealed partial class UIParticlesManger : SingletonBehaviour<UIParticlesManger>
{
    private readonly Dictionary<ParticleType, ParticleUnitData> particleUnitDataDict = [];

    /// <summary>Tells the counters that rewards are landing: their kind, after what delay, and for how long.</summary>
    public static event Action<ParticleType, float, float>? OnParticleActionStarted
    {
        // A handler stays until it is removed, so a listener must unsubscribe when it goes.
        add => Host.State<State>().ActionStarted += value;
        remove => Host.State<State>().ActionStarted -= value;
    }

    public required IReadOnlyList<ParticleUnitData> ParticleUnitsData { get; init; }

    public required Node LifeGameSceneTarget { get; init; }

    public required Node TicketGameSceneTarget { get; init; }

    public required BundlePurchaseVfx BundlePurchaseVfx { get; init; }

    public void PlayBundleCollectingVfx(IAPCardUI iapCardUi, bool isHelpPackIAP) =>
        BundlePurchaseVfx.PlayBundleCollected(iapCardUi, isHelpPackIAP);

    public IReadOnlyDictionary<ParticleType, ParticleUnitData> ParticleUnitDataDict() => particleUnitDataDict;

    /// <summary>
    /// In the game scene tickets and lives have counters of their own; every other pairing uses the
    /// table, which throws for a kind it lacks.
    /// </summary>
    public Node GetTarget(ParticleType particleType) => (SceneDirector.CurrentSceneName, particleType) switch
    {
        (SceneName.SCENE_GAME, ParticleType.TicketShop) => TicketGameSceneTarget,
        (SceneName.SCENE_GAME, ParticleType.Life) => LifeGameSceneTarget,
        _ => particleUnitDataDict[particleType].DetailsConfiguration.Target,
    };

    public Sprite? GetSpriteOfParticleType(ParticleType particleType) =>
        particleUnitDataDict[particleType].DetailsConfiguration.ParticleTextureSprite;

    protected override void OnCreated()
    {
        base.OnCreated();
        particleUnitDataDict.Clear();
        foreach (var data in ParticleUnitsData)
        {
            // Assigning by key lets a later entry for the same kind replace an earlier one, where
            // Add would throw.
            particleUnitDataDict[data.ParticleType] = data;
        }
    }

    protected override void OnFirstRun() => Node.KeepAcrossScenes();

    private static void Announce(ParticleType type, float delay, float duration) =>
        Host.State<State>().ActionStarted?.Invoke(type, delay, duration);

    private sealed class State
    {
        public Action<ParticleType, float, float>? ActionStarted;
    }
}
