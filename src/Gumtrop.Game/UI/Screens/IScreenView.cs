/*
 * Separates Close, which BaseView announces through ViewDidClose, from Hide, which it carries out
 * without raising an event.
 */
using Core.MVP;

namespace Core.ScreenFlow.BaseScreen.View;

/// <summary>The visible half of a screen.</summary>
public interface IScreenView : IUIView, ISceneObject
{
    event Action? ViewDidClose;

    event Action? ViewDidOpen;

    event Action? ViewDidDestroy;

    bool IsReadyToUse { get; }

    void Open();

    void Close();

    void Hide();

    void DestroySelf();
}
