/*
 * Drives one view through the states opened, hidden, closed and destroyed, with ScreenStatus as
 * the guard that makes a repeated request do nothing. SetView has to come first, since View throws
 * until then. Opening binds data before the view opens; closing, hiding and destroying each end in
 * Dispose, which undoes that binding. Opening and closing dispatch a signal carrying the
 * presenter, while hiding dispatches none. The two-parameter variant keeps a model and binds that
 * instead.
 */
using Core.MVP;
using Core.ScreenFlow.BaseScreen.Model;
using Core.ScreenFlow.BaseScreen.View;
using Core.ScreenFlow.Signals;

namespace Core.ScreenFlow.BaseScreen.Presenter;

/// <summary>Opens, closes and hides its view, and announces each change so that the screen manager can keep its stack.</summary>
public abstract class BaseScreenPresenter<TView> : IScreenPresenter
    where TView : class, IScreenView
{
    private TView? view;

    public virtual bool IsClosePrevious { get; protected set; }

    public ScreenStatus ScreenStatus { get; protected set; } = ScreenStatus.Closed;

    public int ViewSiblingIndex
    {
        get => View.Node.SiblingIndex;
        set => View.Node.SiblingIndex = value;
    }

    public TView View => view ?? throw new InvalidOperationException($"{GetType().Name} has no view.");

    public void SetView(IUIView viewInstance)
    {
        view = (TView)viewInstance;
        if (view.IsReadyToUse)
        {
            OnViewReady();
        }
        else
        {
            WaitForView().Forget();
        }
    }

    /// <summary>Fills the view from the game's state; runs at every open.</summary>
    public abstract void BindData();

    public virtual void OpenView()
    {
        // Stands outside the check, so opening a screen that is already open refreshes its data
        // without a second View.Open or signal. Overrides can therefore run twice with no Dispose
        // between.
        BindData();
        if (ScreenStatus != ScreenStatus.Opened)
        {
            ScreenStatus = ScreenStatus.Opened;
            View.Open();
            Announce<ScreenShowSignal>();
        }
    }

    public virtual void CloseView()
    {
        if (ScreenStatus != ScreenStatus.Closed)
        {
            // Set before the view and the listeners are called, so that a CloseView from one of
            // them returns at once.
            ScreenStatus = ScreenStatus.Closed;
            View.Close();
            Announce<ScreenHideSignal>();
            Dispose();
            KelvoCommonsStatic.PlayButtonClickSound();
        }
    }

    public virtual void HideView()
    {
        if (ScreenStatus != ScreenStatus.Hide)
        {
            ScreenStatus = ScreenStatus.Hide;
            View.Hide();
            Dispose();
        }
    }

    public virtual void DestroyView()
    {
        if (ScreenStatus != ScreenStatus.Destroyed)
        {
            ScreenStatus = ScreenStatus.Destroyed;
            Dispose();
            // The view may already be gone, for instance when its scene was unloaded.
            if (view is { IsAlive: true })
            {
                view.DestroySelf();
            }
        }
    }

    public virtual void OnOverlap()
    {
    }

    /// <summary>Releases what <see cref="BindData"/> subscribed. Runs many times in a presenter's life.</summary>
    public virtual void Dispose()
    {
    }

    /// <summary>
    /// Overrides must call the base, or the view's own destruction goes unannounced.
    /// </summary>
    protected virtual void OnViewReady() => View.ViewDidDestroy += OnViewDestroyed;

    protected virtual void OnViewDestroyed() => Announce<ScreenSelfDestroyedSignal>();

    private protected void Announce<TSignal>()
        where TSignal : Signal<IScreenPresenter> => ServiceLocatorLazy.Instance.Resolve<TSignal>().Dispatch(this);

    private async Task WaitForView()
    {
        await Wait.Until(() => View.IsReadyToUse, View);
        OnViewReady();
    }
}

/// <summary>A screen that is opened with data. Opening it with none shows the earlier data again.</summary>
public abstract class BaseScreenPresenter<TView, TModel> : BaseScreenPresenter<TView>, IScreenPresenter<TModel>
    where TView : class, IScreenView
    where TModel : IScreenModel
{
    protected TModel? Model { get; set; }

    public virtual void OpenView(TModel? model)
    {
        // Opened with A and later with null, it binds A again; before any model was given,
        // BindData receives null.
        Model = model ?? Model;
        BindData(Model);
        OpenView();
    }

    public abstract void BindData(TModel? screenModel);

    /// <summary>
    /// Sealed empty because the inherited OpenView calls it after OpenView(model) has already bound
    /// the data.
    /// </summary>
    public sealed override void BindData()
    {
    }
}
