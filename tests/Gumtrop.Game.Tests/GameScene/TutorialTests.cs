/*
 * Plays the tutorial lessons and the shorter hints through a booted game, and checks what can be
 * pressed while one is up, what ends it and what the save remembers. Most tests start a level, run
 * until the bear's message box is active, tap or click as a player would, and then compare the
 * box, the moves left and the saved tutorial number. The game's state is read through its static
 * instances after each step.
 */
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.InLevel;

namespace Gumtrop.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// Looks the instance up on each read, so RunUntil can poll it and it still answers for the new
    /// game after a restart.
    /// </summary>
    private static bool IsBearTalking => TutorialManager.instance.TutMessageBox.Node.IsActive;

    [Fact]
    public void TheFirstLevelLetsOnlyTheLitCellsBeTappedAndOnlyOnce()
    {
        using var game = Playtest.Boot().StartLevel();
        game.RunUntil(() => IsBearTalking, seconds: 3);
        var moves = Puzzle.MovesLeft;
        var lit = TutorialManager.GetTutorialRelatedBlocksPositions();
        // Takes a block from a group that could be matched, so only the lesson can be what refuses
        // the tap. The last assertion proves it: the same cell costs a move once the lesson is
        // gone.
        var dark = Puzzle.AllMatches.SelectMany(group => group).First(block => !lit.Contains(new TutorialCell(block.Row, block.Column)));

        game.TapCell(dark.Row, dark.Column);
        Assert.Equal((moves, true), (Puzzle.MovesLeft, IsBearTalking));
        game.TapCell(lit[0].Row, lit[0].Column);
        Assert.Equal((moves - 1, false), (Puzzle.MovesLeft, IsBearTalking));

        game.Restart();
        // Four seconds is longer than the three that the lesson was given to appear above, so its
        // absence now means that it is not coming back.
        game.StartLevel().Run(4);
        Assert.False(IsBearTalking);
        game.TapCell(dark.Row, dark.Column);
        Assert.Equal(moves - 1, Puzzle.MovesLeft);
    }

    [Fact]
    public void LevelThreePointsAtTheHammerWhichAloneCanBePressed()
    {
        using var game = Start(3);
        game.RunUntil(() => IsBearTalking, seconds: 3);

        Assert.Equal(Stage.Find("Ability_hammer")!.ScreenPosition.X, TutorialManager.instance.Arrow.ScreenPosition.X, 1.0);
        // One button outside the ability bar and one inside it stand for what the lesson covers.
        Assert.False(game.CanClick("settings") || game.CanClick("Ability_hat"));
        game.Click("Ability_hammer");

        Assert.True(AbilityController.instance.IsUsingAbility && Save.IsTutorialSeen(12) && !IsBearTalking);
    }

    [Fact]
    public void LevelTwoPointsAtTheGoalsWhichOpenTheirExplanation()
    {
        using var game = Start(2);
        game.RunUntil(() => IsBearTalking, seconds: 3);

        game.Click("Goals");

        Assert.True(UIGameScene.instance.GoalsDetailsScreen.IsActive && Save.IsTutorialSeen(39) && !IsBearTalking);
    }

    /// <summary>
    /// The taps and the seconds are tried apart, on both sides of each limit: two taps leave the
    /// lesson up and the third ends it; 9 seconds leave it up and 10.1 end it. The clock starts
    /// when the bear is first seen talking.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(0, 9, true)]
    [InlineData(0, 10.1, false)]
    public void ThreeTapsOrTenSecondsEndALessonWithAHand(int taps, float seconds, bool isStillShown)
    {
        using var game = Start(8);
        game.RunUntil(() => IsBearTalking, seconds: 3);

        for (var tap = 0; tap < taps; tap++)
        {
            game.TapCell(8, 0);
        }

        game.Run(seconds);
        // The moves must stay at 20 in each case: the taps count towards ending the lesson but are
        // not played on the board.
        Assert.Equal((isStillShown, !isStillShown, 20), (IsBearTalking, Save.IsTutorialSeen(7), Puzzle.MovesLeft));
    }

    [Fact]
    public void ALessonThatIsLeftHalfwayDoesNotLockTheNextLevel()
    {
        using var game = Start(3);
        game.RunUntil(() => IsBearTalking, seconds: 3);
        // Quits with the hammer lesson still unanswered, which is the state that could carry a
        // lock on the buttons into the next level.
        game.Back();
        game.Click("quit");
        game.ReachMenu();

        game.EnterLevel(20, LevelMoves.SampleLevel((0, 99)));
        game.Run(3);
        game.Click("Ability_hammer");

        Assert.True(AbilityController.instance.IsUsingAbility);
    }

    /// <summary>Each hint of the game, on its own level's board: it speaks of what is on the board and in the goals.</summary>
    [Fact]
    public void AHintLeavesItsBoardAndGoalsInSightAndHoldsTheWholeAbilityBarUnderItsShadeUntilItLeaves()
    {
        using var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(400));
        game.Step();
        foreach (var hint in AdditionalTutorials.Current.tutorialDataWithPos_List.Select(entry => entry.additionalTutorialData))
        {
            var level = $"level {hint.tutorialForLevel}";
            game.EnterLevel(hint.tutorialForLevel);
            // Waits for the starting screen to go as well, so that the clicks and rectangles below
            // are judged with nothing else on top.
            game.RunUntil(() => game.Sees("Hint") && !Playtest.The<LevelStartingScreen>().IsActive, seconds: 3);
            var hints = Playtest.The<AdditionalTutorialManager>();
            var bubble = hints.TutorialPopup.Container.ScreenRect;
            var bar = Stage.Find("BottomBar")!;
            var abilities = bar.GetAllInChildren<AbilityBox>().ToList();

            // Kept as blocks and turned into text for the assertion, so a failure names the level
            // and each covered cell.
            var hidden = Puzzle.Shapes.Blocks.Where(block => block.ShapeView!.Node.ScreenRect.Overlaps(bubble));
            Assert.Empty(hidden.Select(block => $"{level}: ({block.Row}, {block.Column})"));
            Assert.False(bubble.Overlaps(TutorialManager.instance.RequirementsRT.ScreenRect), level);
            // The shade must hold the bar's Min corner, and the next check puts their Max.Y edges
            // within half a unit of each other.
            Assert.True(Driver.IsShown(hints.BarShade) && hints.BarShade.ScreenRect.Contains(bar.ScreenRect.Min), level);
            Assert.Equal(bar.ScreenRect.Max.Y, hints.BarShade.ScreenRect.Max.Y, tolerance: 0.5);
            Assert.Empty(abilities.Where(Driver.CanClick).Select(box => $"{level}: {box.Node.Name}"));
            Assert.False(game.CanClick("settings"), level);

            // After the hint's own duration the same boxes that refused a click must all take one.
            game.Run(hint.tutorialDuration);
            Assert.Empty(abilities.Where(box => !Driver.CanClick(box)).Select(box => $"{level}: {box.Node.Name}"));
        }
    }

    [Fact]
    public void AHintReturnsUntilItHasOnceLeftByItself()
    {
        using var game = Start(arrange: () => AdditionalTutorials.Current.tutorialDataWithPos_List.Insert(
            0, new AdditionalTutorialDataWithPos(new AdditionalTutorialData(20, "give_up"), Canvas.Size / 2)));

        // Each round looks for the hint after 3 seconds, stays a while and enters the level again.
        // Leaving at once brings the hint back in round two; staying 5 more, 8 in all, lets it
        // leave by itself, so round three must not show it.
        foreach (var (isShown, stay) in new[] { (true, 0), (true, 5), (false, 0) })
        {
            game.Run(3);
            Assert.Equal(isShown, game.Sees("Hint"));
            game.Run(stay);
            game.EnterLevel(20, LevelMoves.SampleLevel((0, 99)));
        }
    }
}
