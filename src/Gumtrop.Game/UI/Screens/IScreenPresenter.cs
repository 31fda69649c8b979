using Core.MVP;
using Core.ScreenFlow.BaseScreen.Model;

namespace Core.ScreenFlow.BaseScreen.Presenter;

/// <summary>Where a screen stands. A hidden one is still on the stack, under another.</summary>
public enum ScreenStatus
{
    Opened = 0,
    Closed = 1,
    Hide = 2,
    Destroyed = 3,
}

/// <summary>The logic and status of one screen. It is disposed at every close and hide, and must tolerate that.</summary>
public interface IScreenPresenter : IUIPresenter, IDisposable
{
    /// <summary>Whether opening this screen closes the one below rather than hiding it.</summary>
    bool IsClosePrevious { get; }

    ScreenStatus ScreenStatus { get; }

    int ViewSiblingIndex { get; set; }

    void BindData();

    void OpenView();

    void CloseView();

    void HideView();

    void DestroyView();

    void OnOverlap();
}

/// <summary>A screen that is opened with data.</summary>
public interface IScreenPresenter<in TModel> : IScreenPresenter
    where TModel : IScreenModel
{
    void OpenView(TModel? model);
}
