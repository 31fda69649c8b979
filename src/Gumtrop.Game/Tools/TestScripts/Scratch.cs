namespace Gumtrop.Tools;

/// <summary>A place in a scene for trying the consent form by hand.</summary>
public sealed class TestConsentFormOnlyEditor : Component;

/// <summary>A place in a scene for trying to read pictures in the background.</summary>
public sealed class AsyncImageReader : Component;

/// <summary>The model of a small model, view and presenter to practise on.</summary>
public sealed class FruitModel : Component
{
    public string FruitName { get; set; } = "";

    public int Price { get; set; }
}

public class FruitView : Component
{
    public string FruitName { get; set; } = "";

    public int Price { get; set; }
}

public sealed class FruitPresenter : FruitView;
