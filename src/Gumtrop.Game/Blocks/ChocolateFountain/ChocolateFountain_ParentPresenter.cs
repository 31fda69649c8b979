/*
 * Gives ConverterPresenter its product: the base picks the plain block to replace, and Throw puts
 * the same candy in that cell whatever colour the hit had.
 */
namespace Gumtrop.Blocks;

/// <summary>A chocolate fountain, two cells tall, throws wrapped candy.</summary>
public sealed class ChocolateFountain_ParentPresenter(ShapeModel model) : ConverterPresenter(model)
{
    public const int WrappedCandyCode = 56;

    protected override void Throw(int targetRow, int targetColumn, ColoredTypes? hitColor, GameAnimPhase phase, float delay) =>
        Game.CreateChocolateBlockByChocolateFountain(Row, Column, targetRow, targetColumn, WrappedCandyCode, phase, delay);
}
