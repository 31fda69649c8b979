namespace Gumtrop.Blocks;

/// <summary>An ice-cream van throws an ice cream of the colour that hit it, or of any colour when it is struck itself.</summary>
public sealed class IceCreamVan_ParentPresenter(ShapeModel model) : ConverterPresenter(model)
{
    public const int FirstIceCreamCode = 71;

    protected override void Throw(int targetRow, int targetColumn, ColoredTypes? hitColor, GameAnimPhase phase, float delay)
    {
        var code = FirstIceCreamCode + (int)(hitColor ?? DrawColor());
        Game.CreateIceCreamByIceCreamVan(Row, Column, targetRow, targetColumn, code, phase, delay);
    }
}
