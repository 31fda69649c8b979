namespace Gumtrop.UI;

/// <summary>The colour variants that themed shapes and art come in.</summary>
public static class Hue
{
    public const string Yellow = "yellow";
    public const string Blue = "blue";
    public const string Red = "red";
    public const string Green = "green";
    public const string Purple = "purple";
    public const string Orange = "orange";
    public const string Pink = "pink";
    public const string Grey = "grey";
}
