using Gumtrop.Engine;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Journey;

/// <summary>What a player does with whatever the game puts in the way: the ad at the start, offers, prizes and lessons.</summary>
internal static class Courtesy
{
    /// <summary>More than any start brings at once; more than this is a popup that comes back however often it is closed.</summary>
    private const int MostInARow = 12;

    private const float SettleSeconds = 1.5f;

    /// <summary>Lets the menu settle, and closes what has come up, one thing after another, by its own button.</summary>
    /// <param name="closed">Gets the name of each thing closed.</param>
    public static void CloseWhatCameUp(this Playtest game, ICollection<string> closed)
    {
        for (var closes = 0; closes <= MostInARow; closes++)
        {
            if (NextWayOut(game) is not { } button)
            {
                return;
            }

            closed.Add(Owner(button));
            game.Click(button);
        }

        throw new InvalidOperationException($"Still in the way after {MostInARow} closes: {string.Join(", ", closed)}");
    }

    /// <summary>Makes sure of a win that the bot has not already brought, and goes on from the success screen.</summary>
    public static void WinAndGoOn(this Playtest game, ICollection<string> closed)
    {
        if (GameManagerAsync.instance.GameState == GameState.None)
        {
            game.Win();
        }
        else
        {
            game.RunUntil(() => game.CanClick("skip") || UIGameScene.instance.SuccessScreenUI.IsActive, seconds: 60);
            if (game.CanClick("skip"))
            {
                game.Click("skip");
            }
        }

        game.ClickPastAds(closed, "continue");
    }

    /// <summary>An ad may stand between the end of a level and the menu.</summary>
    public static void BackToTheMenu(this Playtest game, ICollection<string> closed)
    {
        while (Stage.SceneName != SceneName.SCENE_MAIN)
        {
            game.RunUntil(() => Stage.SceneName == SceneName.SCENE_MAIN || game.CanClick("CloseAd"));
            CloseAnAd(game, closed);
        }
    }

    /// <summary>Waits for a button that comes at the end of an animation, closing any ad that comes first, and clicks it.</summary>
    public static void ClickPastAds(this Playtest game, ICollection<string> closed, string button)
    {
        game.RunUntil(() => game.CanClick(button) || game.CanClick("CloseAd"));
        while (CloseAnAd(game, closed))
        {
            game.RunUntil(() => game.CanClick(button) || game.CanClick("CloseAd"));
        }

        game.Click(button);
    }

    private static bool CloseAnAd(Playtest game, ICollection<string> closed)
    {
        if (!game.CanClick("CloseAd"))
        {
            return false;
        }

        closed.Add($"ad at level {UserSettings.instance.GetActiveLevel()}");
        game.CloseAd();
        return true;
    }

    /// <summary>Something may come up a moment after the last thing was closed, or after the menu has popped in.</summary>
    private static Node? NextWayOut(Playtest game)
    {
        for (var looks = 0; looks < 2; looks++)
        {
            game.Run(SettleSeconds);
            if (WayOut() is { } button)
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>Does what the lessons at the start of a level ask, and closes what they open.</summary>
    public static void FollowTheLessons(this Playtest game, ICollection<string> closed)
    {
        game.Run(LevelMoves.OpeningSeconds);
        for (var steps = 0; steps <= MostInARow; steps++)
        {
            if (TutorialManager.instance.TutMessageBox.Node.IsActive)
            {
                closed.Add($"lesson of level {GameController.instance.ActiveLevel}");
                DoAsTold(game);
            }
            else if (WayOut() is { } button)
            {
                closed.Add(Owner(button));
                game.Click(button);
            }
            else
            {
                return;
            }

            game.Run(1);
        }

        throw new InvalidOperationException($"The lessons go on after {MostInARow} steps: {string.Join(", ", closed)}");
    }

    /// <summary>A lesson says go on, or lights the cells to tap, or leaves uncovered only the button that it is about.</summary>
    private static void DoAsTold(Playtest game)
    {
        if (game.CanClick("TutorialContinue"))
        {
            game.Click("TutorialContinue");
        }
        else if (Stage.FindAll<Button>().FirstOrDefault(Driver.CanClick) is { } pointedAt)
        {
            game.Click(pointedAt);
        }
        else
        {
            var cell = TutorialManager.GetTutorialRelatedBlocksPositions()[0];
            game.TapCell(cell.Row, cell.Column);
        }
    }

    /// <summary>The button that a player would press to get rid of what is on top, if anything is.</summary>
    private static Node? WayOut() =>
        new[] { "CloseAd", "TutorialContinue", "Close" }
            .SelectMany(name => Stage.FindAll(name))
            .FirstOrDefault(node => Driver.CanClick(node) && !IsPage(node));

    /// <summary>The shop's close button stands on a page of the menu, not on something that came up by itself.</summary>
    private static bool IsPage(Node button) => button.GetInParents<Gumtrop.Menu.FullScreensMainScreensPanel>() is not null;

    private static string Owner(Node button)
    {
        for (var node = button.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<PanelBase>() is { } panel)
            {
                return panel.GetType().Name;
            }
        }

        return button.Path;
    }
}
