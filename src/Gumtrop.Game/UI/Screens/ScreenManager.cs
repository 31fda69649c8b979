/*
 * Serves a request in two halves: GetScreen finds or builds the presenter and binds its view, then
 * OpenScreen calls OpenView on it. OpenScreen and CloseCurrentScreen leave the stack in
 * activeScreens, whose last entry is the top, to the handlers of the show and hide signals. Those
 * are attached in OnFirstRun, so a screen opened earlier would go unnoticed here. Presenters made
 * elsewhere join the pool through ManualInitScreenSignal, and a starting scene switch empties both
 * pool and stack.
 */
using Core.ScreenFlow.BaseScreen.Model;
using Core.ScreenFlow.BaseScreen.Presenter;
using Core.ScreenFlow.BaseScreen.View;
using Core.ScreenFlow.Signals;
using Core.Utilities.Extension;

namespace Core.ScreenFlow.Managers;

/// <summary>
/// Keeps one presenter of each class for the length of a scene, and the stack of those shown: opening a screen hides the
/// one below, and closing it brings that one back. The presenters announce their changes, and the stack follows.
/// </summary>
public sealed class ScreenManager : Component, IScreenManager
{
    private readonly List<IScreenPresenter> activeScreens = [];
    private readonly Dictionary<Type, IScreenPresenter> screenPool = [];
    /// <summary>
    /// The screen that was current before the latest show. It is kept so that a popup's blur can
    /// hide it later, and is null once that screen was closed to make room or destroyed.
    /// </summary>
    private IScreenPresenter? previousActiveScreen;

    public IScreenPresenter? CurrentScreen { get; private set; }

    /// <summary>
    /// Resolved at each use and not cached, because this manager outlives scenes while each new
    /// RootUICanvas registers itself in place of the last.
    /// </summary>
    public Node CurrentRootScreen => ServiceLocatorLazy.Instance.Resolve<RootUICanvas>().RootTransform;

    public async Task<T> GetScreen<T>()
        where T : class, IScreenPresenter => (T)(await GetScreen(typeof(T)))!;

    public async Task<IScreenPresenter?> GetScreen(Type screenType)
    {
        if (!screenType.IsAssignableTo(typeof(IScreenPresenter)))
        {
            return null;
        }

        if (screenPool.TryGetValue(screenType, out var pooled))
        {
            return pooled;
        }

        var presenter = (IScreenPresenter)Activator.CreateInstance(screenType)!;
        var template = ViewKeyOf(presenter) is { } key ? await GameAssets.LoadAssetAsync<Template>(key) : null;

        // Of two requests that overlap, only the first to get here builds a view.
        if (screenPool.TryAdd(screenType, presenter) && template is not null)
        {
            Bind(presenter, template.Instantiate(CurrentRootScreen));
        }

        // A request that lost the race drops its own presenter and returns the pooled one, so
        // callers share one instance per class.
        return screenPool[screenType];
    }

    public async Task<T> OpenScreen<T>()
        where T : class, IScreenPresenter
    {
        var presenter = await GetScreen<T>();
        presenter.OpenView();
        return presenter;
    }

    public async Task<TPresenter> OpenScreen<TPresenter, TModel>(TModel? model)
        where TPresenter : class, IScreenPresenter<TModel>
        where TModel : IScreenModel
    {
        var presenter = await GetScreen<TPresenter>();
        presenter.OpenView(model);
        return presenter;
    }

    public void CloseCurrentScreen() => activeScreens.LastOrDefault()?.CloseView();

    public void CloseAllScreen()
    {
        var shown = activeScreens.ToList();
        // Emptied before the closing starts: with no top left, OnCloseScreen ignores each hide
        // signal, where otherwise closing one screen would reopen the one below. The copy above
        // keeps the list to walk.
        ForgetStack();
        shown.ForEach(presenter => presenter.CloseView());
    }

    public void CleanUpAllScreen()
    {
        ForgetStack();
        foreach (var presenter in screenPool.Values)
        {
            presenter.Dispose();
        }

        screenPool.Clear();
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnFirstRun()
    {
        this.Listen<StartLoadingNewSceneSignal, string>(_ => CleanUpAllScreen());
        this.Listen<ScreenShowSignal, IScreenPresenter>(OnShowScreen);
        this.Listen<ScreenHideSignal, IScreenPresenter>(OnCloseScreen);
        this.Listen<ManualInitScreenSignal, IScreenPresenter>(OnManualInitScreen);
        this.Listen<ScreenSelfDestroyedSignal, IScreenPresenter>(OnDestroyScreen);
        this.Listen<PopupBlurBgShowedSignal, IScreenPresenter>(_ => previousActiveScreen?.HideView());
    }

    private static string? ViewKeyOf(IScreenPresenter presenter)
    {
        var info = TypeExtension.GetCustomAttribute<ScreenInfoAttribute>(presenter);
        if (info is null)
        {
            Log.Error($"{presenter.GetType()} is missing ScreenInfoAttribute !!!");
        }

        return info?.AddressableScreenPath;
    }

    private static void Bind(IScreenPresenter presenter, Node view) =>
        presenter.SetView(view.Get<IScreenView>() ?? throw new InvalidOperationException($"{view} carries no screen view."));

    private void ForgetStack()
    {
        activeScreens.Clear();
        CurrentScreen = null;
        previousActiveScreen = null;
    }

    private void OnShowScreen(IScreenPresenter presenter)
    {
        previousActiveScreen = CurrentScreen;
        CurrentScreen = presenter;
        // Taking it out first moves a screen that is already in the stack to the top, so it never
        // stands there twice: A, B, C becomes A, C, B when B is shown again.
        activeScreens.Remove(presenter);
        activeScreens.Add(presenter);
        if (previousActiveScreen is not { } previous || previous == presenter)
        {
            return;
        }

        if (presenter.IsClosePrevious)
        {
            // The new screen already tops the stack, so a hide signal from this close ends at the
            // first check in OnCloseScreen and reopens nothing.
            previous.CloseView();
            previousActiveScreen = null;
            return;
        }

        previous.OnOverlap();
        // A popup leaves the screen below visible for now; the PopupBlurBgShowedSignal listener
        // hides it once the blur covers it.
        if (!presenter.GetType().IsSubclassOfRawGeneric(typeof(BasePopupPresenter<>)))
        {
            previous.HideView();
        }
    }

    private void OnCloseScreen(IScreenPresenter presenter)
    {
        // Only the top screen's closing uncovers another. Hiding or closing a lower one must not
        // disturb what is shown.
        if (activeScreens.LastOrDefault() != presenter)
        {
            return;
        }

        activeScreens.Remove(presenter);
        if (activeScreens.LastOrDefault() is not { } top)
        {
            return;
        }

        // A screen under a popup may never have been hidden. With A below popup P, closing P finds
        // A still Opened, so only the bookkeeping runs and A becomes current again; a hidden A is
        // opened anew, and its show signal does the same.
        if (top.ScreenStatus == ScreenStatus.Opened)
        {
            OnShowScreen(top);
        }
        else
        {
            top.OpenView();
        }
    }

    private void OnManualInitScreen(IScreenPresenter presenter)
    {
        // The first presenter of a class keeps its place; a second one is ignored and gets no
        // view.
        if (!screenPool.TryAdd(presenter.GetType(), presenter) || ViewKeyOf(presenter) is not { } path)
        {
            return;
        }

        // The path that GetScreen loads as an asset key is here looked up among the nodes under
        // the root.
        if (CurrentRootScreen.Find(path) is { } view)
        {
            Bind(presenter, view);
        }
        else
        {
            Log.Error($"The {path} object may be not instantiated in the RootUICanvas!!!");
        }
    }

    private void OnDestroyScreen(IScreenPresenter presenter)
    {
        // Comes first so that the screen below returns if this one was on top. That can make the
        // destroyed presenter the previous one, hence the check afterwards.
        OnCloseScreen(presenter);
        if (previousActiveScreen == presenter)
        {
            previousActiveScreen = null;
        }

        screenPool.Remove(presenter.GetType());
        // Still needed for a presenter lower in the stack, which OnCloseScreen leaves alone.
        activeScreens.Remove(presenter);
    }
}
