using Core.ScreenFlow.BaseScreen.Model;
using Core.ScreenFlow.BaseScreen.View;
using Core.ScreenFlow.Signals;

namespace Core.ScreenFlow.BaseScreen.Presenter;

/// <summary>A screen that leaves the one below it visible, and tells the blur background when it comes and goes.</summary>
public abstract class BasePopupPresenter<TView> : BaseScreenPresenter<TView>
    where TView : class, IScreenView
{
    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.ViewDidOpen += Announce<PopupShowedSignal>;
        View.ViewDidClose += Announce<PopupHiddenSignal>;
    }

    protected override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        Announce<PopupHiddenSignal>();
    }
}

/// <summary>A popup that is opened with data. Opening it with none shows the earlier data again.</summary>
public abstract class BasePopupPresenter<TView, TModel> : BasePopupPresenter<TView>, IScreenPresenter<TModel>
    where TView : class, IScreenView
    where TModel : IScreenModel
{
    protected TModel? Model { get; set; }

    public virtual void OpenView(TModel? model)
    {
        Model = model ?? Model;
        BindData(Model);
        OpenView();
    }

    public abstract void BindData(TModel? popupModel);

    public sealed override void BindData()
    {
    }
}
