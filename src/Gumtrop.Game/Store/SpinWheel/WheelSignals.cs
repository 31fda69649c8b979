namespace Gumtrop.Store;

/// <summary>The gift of a spin that an offer gave has been collected.</summary>
public sealed class ClaimedCandyWheelSignal : Signal;

/// <summary>The wheel's popup has closed.</summary>
public sealed class CloseCandyWheelPanelSignal : Signal;
