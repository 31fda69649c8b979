namespace Gumtrop.Store;

/// <summary>The popup of the toy box and the carnival box has closed.</summary>
public sealed class CloseToyCarnivalBoxPanelSignal : Signal;

/// <summary>A box's own panel has closed after a claim.</summary>
public sealed class CloseBoxOpenPanelSignal : Signal;
