namespace Gumtrop.GameScene;

/// <summary>A debugging aid that writes "row,column" over every cell of the grid.</summary>
public sealed class BlocksGridNumbers(TextStyle style) : Component
{
    protected override void OnFirstRun()
    {
        Node.Z = BoardSpace.FrontZ;
        foreach (var (row, column) in ShapesArray.AllCells)
        {
            var position = GameConstants.GetBoardPosition(row, column);
            Node.Add(new Label($"{row},{column}", style).InWorld().At(position.X, position.Y));
        }
    }
}
