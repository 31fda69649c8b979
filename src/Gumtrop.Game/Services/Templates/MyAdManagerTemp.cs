using Gumtrop.Services;

namespace RodurOroviv.KelvoGDPR.Test;

/// <summary>Runs the consent flow in a scene that has no ads to start.</summary>
public sealed class MyAdManagerTemp : Component
{
    protected override void OnFirstRun() => KelvoGdprManager.Instance.Init(initAdManager: null);
}
