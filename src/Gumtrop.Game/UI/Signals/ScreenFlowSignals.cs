using Core.ScreenFlow.BaseScreen.Presenter;

namespace Core.ScreenFlow.Signals;

/// <summary>A scene switch begins; carries the name of the scene to come.</summary>
public sealed class StartLoadingNewSceneSignal : Signal<string>;

/// <summary>A scene switch has ended; carries the name of the new scene.</summary>
public sealed class FinishLoadingNewSceneSignal : Signal<string>;

/// <summary>A screen has opened.</summary>
public sealed class ScreenShowSignal : Signal<IScreenPresenter>;

/// <summary>A screen has closed.</summary>
public sealed class ScreenHideSignal : Signal<IScreenPresenter>;

/// <summary>Asks for a presenter to be bound to a view that already stands under the root canvas.</summary>
public sealed class ManualInitScreenSignal : Signal<IScreenPresenter>;

/// <summary>The view of a screen has been destroyed.</summary>
public sealed class ScreenSelfDestroyedSignal : Signal<IScreenPresenter>;

/// <summary>The view of a popup has opened.</summary>
public sealed class PopupShowedSignal : Signal<IScreenPresenter>;

/// <summary>The view of a popup has closed or been destroyed.</summary>
public sealed class PopupHiddenSignal : Signal<IScreenPresenter>;

/// <summary>The blur behind a popup now covers the screen below.</summary>
public sealed class PopupBlurBgShowedSignal : Signal<IScreenPresenter>;

/// <summary>Asks for a screen to be destroyed.</summary>
public sealed class ForceDestroyScreenSignal : Signal<IScreenPresenter>;
