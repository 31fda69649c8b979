namespace Gumtrop.Engine;

// The opponent's tactics. Each that finds a block makes it the opponent's choice.
public sealed partial class GameManagerAsync
{
    private const int FallbackRedraws = 10;
    private const float UprightDegrees = 2;

    private static readonly string[] OpponentAbilityNames = ["Hammer", "Bumper Car", "Magic Hat"];

    // What the last look at the board found. Only the neighbour tactic looks, so these may be some turns old.
    private List<BaseShapePresenter> reqShapes_FoundOnBoard_AllBlocks = [];
    private List<BaseShapePresenter> specialItems_FoundOnTheBoard = [];

    internal BaseShapePresenter? OpponentChoice => opponentChoice;

    internal static bool IsThisInAIRequirements(BaseShapePresenter shape) =>
        RequirementsController.instance.IsThisTypeBlockRequiredForAIRequirements(shape.GeneralTypeCode);

    /// <summary>A group of a colour that the opponent needs.</summary>
    internal bool MainBlock_AIAction(bool considerLarger)
    {
        var wanted = AllMatches.FindAll(group => IsThisInAIRequirements(group[0]));
        if (wanted.Count == 0)
        {
            return false;
        }

        opponentChoice = Chance.Rules.Pick(considerLarger ? wanted.MaxBy(group => group.Count)! : Chance.Rules.Pick(wanted));
        return true;
    }

    /// <summary>Looks over the board, and takes a group beside an obstacle that the opponent needs.</summary>
    internal bool NeighboursBlock_AIAction()
    {
        Utilities.Shuffle(AllMatches);
        var blocks = ShapesArray.AllCells.Select(cell => Shapes.BlockAt(cell.Row, cell.Column)).OfType<BaseShapePresenter>().ToList();
        reqShapes_FoundOnBoard_AllBlocks = Utilities.Shuffle(blocks.FindAll(IsThisInAIRequirements));
        specialItems_FoundOnTheBoard = blocks.FindAll(block => block.IsBooster);

        var neighbour = reqShapes_FoundOnBoard_AllBlocks
            .Where(goal => !BlockCodes.IsPlain(goal.GeneralTypeCode))
            .Select(NeighbourThatHits)
            .LastOrDefault(block => block is not null);
        opponentChoice = neighbour ?? opponentChoice;
        return neighbour is not null;
    }

    /// <summary>A rocket or a bomb that reaches something the opponent needs.</summary>
    internal bool UsingSpecialBlocks_AIAction()
    {
        for (var draws = 0; draws < specialItems_FoundOnTheBoard.Count; draws++)
        {
            var booster = Chance.Rules.Pick(specialItems_FoundOnTheBoard);
            if (IsThisSpecialItemCollectsAIGoalBlocks(booster))
            {
                opponentChoice = booster;
                return true;
            }
        }

        return false;
    }

    /// <summary>Arms an ability against a goal block. With no such block in sight it takes a group, and arms nothing.</summary>
    internal bool UsingBooster_AIAction()
    {
        var seen = reqShapes_FoundOnBoard_AllBlocks.Count > 0 ? Chance.Rules.Pick(reqShapes_FoundOnBoard_AllBlocks) : null;
        if (seen is not null && Shapes.BlockAt(seen.Row, seen.Column) is { IsDestroying: false } target)
        {
            var ability = Chance.Rules.Range(0, OpponentAbilityNames.Length);
            opponentChoice = target;
            AbilityController.instance.SetUsingAbilityForZarvel(ability);
            Log.Info($"AI has chosen to use : {OpponentAbilityNames[ability]}");
        }
        else
        {
            RandomBlockClick_AIAction();
        }

        return true;
    }

    /// <summary>Any group, but rather one that does not help the player; on a board without groups, any free booster.</summary>
    internal void RandomBlockClick_AIAction()
    {
        if (AllMatches.Count == 0)
        {
            opponentChoice = Shapes.Blocks.FirstOrDefault(block => block.IsBooster && !Shapes.HasCage(block.Row, block.Column));
            return;
        }

        var redraws = 0;
        do
        {
            opponentChoice = Chance.Rules.Pick(Chance.Rules.Pick(AllMatches));
        }
        while (RequirementsController.instance.IsThisTypeBlockRequiredForPlayersRequirements(opponentChoice.GeneralTypeCode)
            && redraws++ < FallbackRedraws);
    }

    internal bool IsThisShapeIsInAnyMatchThatCanBeClicked(BaseShapePresenter? shape, ColoredTypes color) =>
        shape is not null
        && BlockCodes.IsPlain(shape.GeneralTypeCode)
        && IsInGroup(shape)
        && (color == ColoredTypes.NOT_AVAILABLE || (int)shape.Type == (int)color);

    /// <summary>The opponent goes by what it sees: a rocket clears the way that its picture points.</summary>
    internal bool IsThisSpecialItemCollectsAIGoalBlocks(BaseShapePresenter? booster)
    {
        if (booster is not { IsDestroying: false, ShapeView: Booster view })
        {
            return false;
        }

        var isUpright = view.Angle.ClampAngle0360() < UprightDegrees;
        return IsEnoughRequirementForAIFoundBySpecialItem(booster.BoosterType switch
        {
            BoosterType.VerticalRocket or BoosterType.HorizontalRocket =>
                BlocksWhere((row, column) => isUpright ? column == booster.Column : row == booster.Row),
            BoosterType.Bomb => Bomb_EffectingBlocks(booster),
            _ => [],
        });
    }

    private static bool IsEnoughRequirementForAIFoundBySpecialItem(List<BaseShapePresenter> reach)
    {
        var targets = reach.Count(IsThisInAIRequirements);
        Log.Info($"AI Found {targets} Targets");
        return targets > 0;
    }

    private static ColoredTypes ColorThatHits(BaseShapePresenter obstacle) => obstacle.Type
        is ShapeType.SurpriseBox or ShapeType.CrateColored or ShapeType.IceCream or ShapeType.Balloon or ShapeType.Dynamite
        or ShapeType.TrickyClown or ShapeType.TrickyClownTarget or ShapeType.CrystalBall or ShapeType.CrystalBallTarget
        ? obstacle.ColoredType
        : ColoredTypes.NOT_AVAILABLE;

    private BaseShapePresenter? NeighbourThatHits(BaseShapePresenter obstacle) =>
        Utilities.Shuffle<(int Rows, int Columns)>([(0, -1), (0, 1), (1, 0), (-1, 0)])
            .Select(step => Shapes.BlockAt(obstacle.Row + step.Rows, obstacle.Column + step.Columns))
            .FirstOrDefault(block => IsThisShapeIsInAnyMatchThatCanBeClicked(block, ColorThatHits(obstacle)));

    private List<BaseShapePresenter> Bomb_EffectingBlocks(BaseShapePresenter bomb) =>
        BlocksWhere((row, column) => Math.Max(Math.Abs(row - bomb.Row), Math.Abs(column - bomb.Column)) == 1);

    private List<BaseShapePresenter> BlocksWhere(Func<int, int, bool> isReached) =>
    [
        .. ShapesArray.AllCells
            .Where(cell => isReached(cell.Row, cell.Column))
            .Select(cell => Shapes.BlockAt(cell.Row, cell.Column))
            .OfType<BaseShapePresenter>(),
    ];
}
