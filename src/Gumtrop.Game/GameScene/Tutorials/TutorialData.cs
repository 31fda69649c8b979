using Newtonsoft.Json;

namespace Gumtrop.GameScene;

/// <summary>What a level's tutorial lights up, and how it can be left.</summary>
public sealed record TutorialData
{
    /// <summary>The only cells that can be tapped. The hand points at the first.</summary>
    public List<TutorialCell> blocksList { get; init; } = [];

    public bool isContinueButtonActive { get; init; }

    public bool isAnimateArrow { get; init; }

    /// <summary>The layer of the shade, kept between the bars and what flies over them. The lit blocks go one higher.</summary>
    public int blackCoveringImageLayerOrder { get; init; } = HudLayers.TutorialShade;

    /// <summary>A note for whoever edits the file.</summary>
    public string details { get; init; } = "";
}

/// <summary>A cell of the board; row 0 is the lowest.</summary>
public readonly record struct TutorialCell([property: JsonProperty("x")] int Row, [property: JsonProperty("y")] int Column);
