using Core.ScreenFlow.BaseScreen.Model;
using Core.ScreenFlow.BaseScreen.Presenter;

namespace Core.ScreenFlow.Managers;

/// <summary>Builds, opens and closes the screens of the current scene.</summary>
public interface IScreenManager
{
    /// <summary>The node under which views are placed.</summary>
    Node CurrentRootScreen { get; }

    /// <summary>The screen shown last, even when it has since closed.</summary>
    IScreenPresenter? CurrentScreen { get; }

    Task<T> GetScreen<T>()
        where T : class, IScreenPresenter;

    /// <summary>Null for a class that is no presenter.</summary>
    Task<IScreenPresenter?> GetScreen(Type screenType);

    Task<T> OpenScreen<T>()
        where T : class, IScreenPresenter;

    Task<TPresenter> OpenScreen<TPresenter, TModel>(TModel? model)
        where TPresenter : class, IScreenPresenter<TModel>
        where TModel : IScreenModel;

    void CloseCurrentScreen();

    void CloseAllScreen();

    void CleanUpAllScreen();
}
