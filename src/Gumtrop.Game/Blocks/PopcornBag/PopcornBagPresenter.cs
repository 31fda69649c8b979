/*
 * Turns each throw into a request to the game for popcorn from the bag's cell to the target cell,
 * ignoring the hit colour.
 */
namespace Gumtrop.Blocks;

/// <summary>A popcorn bag throws popcorn.</summary>
public sealed class PopcornBagPresenter(ShapeModel model) : ConverterPresenter(model)
{
    public const int PopcornCode = 89;

    protected override void Throw(int targetRow, int targetColumn, ColoredTypes? hitColor, GameAnimPhase phase, float delay) =>
        Game.CreatePopcornByPopcornBag(Row, Column, targetRow, targetColumn, PopcornCode, phase, delay);
}
