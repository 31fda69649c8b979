namespace Gumtrop.Blocks;

/// <summary>A macaron in one of the six colours, which its icon in the catalogue gives it.</summary>
public sealed class MacaronColored(MacaronPresenter presenter) : Macaron(presenter);
