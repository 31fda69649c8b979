/*
 * Exercises the screen manager, scene switches and asset loading together in a running game.
 * StartInMenu registers the "Page" template that all test screens share and switches to the main
 * scene; tests then open screens through the manager and await the result while the game runs.
 * Small presenters at the end record disposals and bound models, so that tests can see what the
 * manager did with them. Loaded assets belong to the scene that is open, so several tests switch
 * scenes to see what is released.
 */
using Core.ScreenFlow.BaseScreen.Model;
using Core.ScreenFlow.BaseScreen.Presenter;
using Core.ScreenFlow.BaseScreen.View;
using Core.ScreenFlow.Signals;
using Gumtrop.Game.Tests.Core;

namespace Gumtrop.Game.Tests.UI;

public sealed class ScreenFlowTests
{
    /// <summary>
    /// Resolved at each use, so no manager is carried over from one test's game to the next.
    /// </summary>
    private static IScreenManager Screens => ServiceLocatorLazy.Instance.Resolve<IScreenManager>();

    [Fact]
    public void AScreenHidesTheOneBelowUntilItCloses()
    {
        using var game = StartInMenu();
        var first = game.Await(Screens.OpenScreen<First>());
        var second = game.Await(Screens.OpenScreen<Second>());
        // A covered screen is hidden by its alpha and its status; its view stays in place and
        // returns when the upper screen closes.
        Assert.Equal((ScreenStatus.Hide, 0, 1), (first.ScreenStatus, first.View.Node.Alpha, second.View.Node.Alpha));

        Screens.CloseCurrentScreen();

        Assert.Equal((ScreenStatus.Opened, 1, 0), (first.ScreenStatus, first.View.Node.Alpha, second.View.Node.Alpha));
        Assert.Same(first, Screens.CurrentScreen);
    }

    [Fact]
    public void APopupLeavesTheScreenBelowVisibleAndRemembersItsModel()
    {
        using var game = StartInMenu();
        var first = game.Await(Screens.OpenScreen<First>());
        var popup = game.Await(Screens.OpenScreen<Popup, Message>(new Message("hello")));
        popup.CloseView();

        // Passing no model makes the popup bind the last one again, hence the second "hello".
        popup.OpenView(null);

        Assert.Equal(ScreenStatus.Opened, first.ScreenStatus);
        Assert.Equal(["hello", "hello"], popup.Shown);
    }

    [Fact]
    public void ATapOnTheShadeUnderAPopupClosesIt()
    {
        using var game = StartInMenu();
        var shade = Screens.CurrentRootScreen.Add(new Solid(Color.Black).Stretched());
        shade.Node.Attach(new PopupBlurBackgroundManager { BlurImage = shade, BtnClose = shade.Node.Attach(new Button()) });
        game.Step();
        game.Await(Screens.OpenScreen<First>());
        var popup = game.Await(Screens.OpenScreen<Popup>());
        // The shade was added first but has moved to just below the popup, above the first
        // screen's view. A tap beside the popup therefore meets the shade and not the screen.
        Assert.Equal((1, 2), (shade.Node.SiblingIndex, popup.ViewSiblingIndex));

        game.ClickAt(Canvas.Size / 2);

        Assert.Equal((0, false), (popup.View.Node.Alpha, shade.Enabled));
    }

    [Fact]
    public void ADoubleClickBuildsOneViewAndADestroyedViewIsBuiltAgain()
    {
        using var game = StartInMenu();
        // Both requests are made before either is awaited, so the second arrives while the first
        // is still building its view.
        var both = game.Await(Task.WhenAll(Screens.OpenScreen<First>(), Screens.OpenScreen<First>()));
        Assert.Single(Stage.FindAll<BaseView>());

        both[0].DestroyView();
        game.Step();

        // Destroying the view also retires its presenter; opening the screen again must yield a
        // new one.
        Assert.NotSame(both[1], game.Await(Screens.OpenScreen<First>()));
    }

    [Fact]
    public void AViewPlacedByHandIsBoundByItsName()
    {
        using var game = StartInMenu();
        // The name matches the one in First's ScreenInfo. That is how the signal finds this view,
        // and opening the screen then uses it instead of building another from the template.
        var view = Screens.CurrentRootScreen.Add(new BaseView().Named("Page"));

        ServiceLocatorLazy.Instance.Resolve<ManualInitScreenSignal>().Dispatch(new First());

        Assert.Same(view, game.Await(Screens.OpenScreen<First>()).View);
    }

    [Fact]
    public void ADoubleClickSwitchesScenesOnceAndDropsTheScreens()
    {
        using var game = StartInMenu();
        var first = game.Await(Screens.OpenScreen<First>());
        var heard = new List<string>();
        var locator = ServiceLocatorLazy.Instance;
        // Reads the current scene while the start signal is being sent, and so shows that the name
        // is still the old one at that moment.
        locator.Resolve<StartLoadingNewSceneSignal>().AddListener(to => heard.Add($"{SceneDirector.CurrentSceneName}>{to}"));
        locator.Resolve<FinishLoadingNewSceneSignal>().AddListener(heard.Add);

        SceneDirector.LoadGameScene();
        // The first switch is still pending, so this call is dropped: each signal is heard once
        // and the screen is disposed of once.
        SceneDirector.LoadGameScene();
        game.Run(1);

        Assert.Equal(["MainMenu>GameScene", "GameScene"], heard);
        Assert.Equal(1, first.Disposals);
        Assert.NotSame(first, game.Await(Screens.OpenScreen<First>()));
    }

    [Fact]
    public void ASwitchThatFailsDoesNotStopTheNext()
    {
        using var game = StartInMenu();
        // No scene is registered under this name. The failure must leave the current name
        // unchanged and must not leave the director waiting.
        Assert.Throws<KeyNotFoundException>(() => game.SwitchTo("Nowhere"));
        Assert.Equal(SceneName.SCENE_MAIN, SceneDirector.CurrentSceneName);

        game.SwitchTo(SceneName.SCENE_GAME);

        Assert.Equal(SceneName.SCENE_GAME, Stage.SceneName);
    }

    [Fact]
    public void LeavingASceneReleasesOnlyWhatNobodyElseUses()
    {
        using var game = StartInMenu();
        string[] keys = ["menu", "both", "kept"];
        foreach (var key in keys)
        {
            Template.Register(key, () => new Node());
            // Only "kept" opts out of unloading with its scene.
            GameAssets.ForceLoadAsset<Template>(key, isAutoUnload: key != "kept");
        }

        Task<Node>? shown = null;
        // The new scene uses "both" while it is being built. That use must count before the old
        // scene's assets are released, so "both" survives and only "menu" goes.
        Stage.Register(SceneName.SCENE_GAME, _ => shown = GameAssets.InstantiateAsset(new AssetReference("both")));

        game.SwitchTo(SceneName.SCENE_GAME);
        game.Step();

        Assert.Equal(["both", "kept"], keys.Where(GameAssets.IsLoaded));
        Assert.True(game.Await(shown!).IsAlive);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAndInstancesGoWithTheirTemplate()
    {
        using var game = StartInMenu();
        var late = new AssetReference("late");
        // Nothing is registered as "late" yet. The failed load must not be remembered, since the
        // same reference has to succeed once the template exists.
        Assert.Throws<KeyNotFoundException>(() => game.Await(GameAssets.InstantiateAsset(late)));
        Template.Register("late", () => new Node());
        var instances = game.Await(Task.WhenAll(GameAssets.InstantiateAsset(late), GameAssets.InstantiateAsset(late)));

        // Destroying one instance releases the template, which takes the second instance with it.
        instances[0].Destroy();
        game.Step();

        Assert.Equal((false, false), (instances[1].IsAlive, GameAssets.IsLoaded("late")));
    }

    [Fact]
    public void AskingForALoadedAssetAsAnotherKindFailsAndKeepsIt()
    {
        using var game = StartInMenu();
        GameAssets.ForceLoadAsset<Template>("Page");

        // The asset is loaded as a Template, so asking for a Sprite gives null and one error.
        Assert.Null(GameAssets.TryLoadAsset<Sprite>("Page"));
        Assert.True(GameAssets.IsLoaded("Page"));
        GameAssets.ReleaseAsset("Page");

        // The release finds the asset still loaded and so adds no "not loading" line.
        Assert.Equal((1, 0), (game.Errors.Count, game.LogLines.Count(line => line.Contains("It is not loading or loaded."))));
    }

    [Fact]
    public void AnAddedSceneCanBeUnloadedAlone()
    {
        using var game = StartInMenu();
        Stage.Register("Extra", root => root.Add("Stall"));
        game.Await(GameAssets.LoadSceneAsync(new AssetReference("Extra"), LoadSceneMode.Additive));
        Assert.NotNull(Stage.Find("Stall"));

        game.Await(SceneDirector.UnloadSceneAsync("Extra"));

        Assert.Null(Stage.Find("Stall"));
        // "Screens" comes from outside the added scene and must survive its unloading.
        Assert.NotNull(Stage.Find("Screens"));
    }

    [Fact]
    public void AReferenceYieldsTheComponentOfItsTemplate()
    {
        using var game = StartInMenu();
        var page = new ComponentReference<BaseView>("Page");

        var view = game.Await(page.InstantiateAsync(Stage.Root, Vector2.One));
        Assert.Equal(Vector2.One, view.Node.WorldPosition);
        page.ReleaseInstance(view);
        // The released view is checked only after a step, when its destruction has taken effect.
        game.Step();

        Assert.False(view.IsAlive);
        // The template exists but has no Button, which is an error and not a null result.
        Assert.Throws<InvalidOperationException>(() => game.Await(new ComponentReference<Button>("Page").InstantiateAsync()));
    }

    [Fact]
    public void WhatIsLoadedByLabelOutlastsTheScene()
    {
        using var game = StartInMenu();
        game.Await(GameAssets.LoadAssetsByLabelAsync("icons"));

        game.SwitchTo(SceneName.SCENE_GAME);

        Assert.True(GameAssets.IsLoaded("icons/star"));
    }

    /// <summary>
    /// The template must be registered before any screen opens, because the presenters below name
    /// it. The caller owns the returned game and disposes of it.
    /// </summary>
    private static Driver StartInMenu()
    {
        var game = CoreGame.Start();
        Template.Register("Page", () => new BaseView());
        game.SwitchTo(SceneName.SCENE_MAIN);
        return game;
    }

    private sealed record Message(string Text) : IScreenModel;

    /// <summary>
    /// Left unsealed so that Second can derive from it: a different type that opens its own screen
    /// with the same "Page" view.
    /// </summary>
    [ScreenInfo("Page")]
    private class First : BaseScreenPresenter<BaseView>
    {
        public int Disposals { get; private set; }

        public override void BindData()
        {
        }

        public override void Dispose() => Disposals++;
    }

    private sealed class Second : First;

    [PopupInfo("Page")]
    private sealed class Popup : BasePopupPresenter<BaseView, Message>
    {
        /// <summary>
        /// Gets one entry per binding, or null when the popup is opened without a model.
        /// </summary>
        public List<string?> Shown { get; } = [];

        public override void BindData(Message? popupModel) => Shown.Add(popupModel?.Text);
    }
}
