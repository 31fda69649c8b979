namespace Gumtrop.Blocks;

/// <summary>A block as the engine and the animation actions see it.</summary>
public interface IShape
{
    int Column { get; set; }

    /// <summary>Row 0 is the bottom row.</summary>
    int Row { get; set; }

    ShapeType Type { get; }

    int GeneralTypeCode { get; }

    bool IsBooster { get; }

    Task ChangePosition(int newRow, int newCol, ChangePositionType changeType);

    Task ChangeSprite(bool toBooster, int listCount);

    bool IsBottomRow();

    Task DestroyView(bool isCreatingBooster);

    bool IsDestroyingView();

    void DontCheckRequirementWhenDestroy();
}
