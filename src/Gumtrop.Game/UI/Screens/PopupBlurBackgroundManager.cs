using Core.ScreenFlow.BaseScreen.Presenter;
using Core.ScreenFlow.Signals;
using Core.Utilities.Extension;

namespace Core.ScreenFlow.Managers;

/// <summary>
/// The shade under the current popup, which takes the taps outside it. It stands among the views, under the root canvas.
/// </summary>
public sealed class PopupBlurBackgroundManager : Component
{
    private IScreenPresenter? currentPopup;

    public required Graphic BlurImage { get; init; }

    /// <summary>On the shade's node.</summary>
    public required Button BtnClose { get; init; }

    protected override void OnFirstRun()
    {
        Cover(blocks: false, blurs: false);
        this.Listen<PopupShowedSignal, IScreenPresenter>(OnPopupShowed);
        this.Listen<PopupHiddenSignal, IScreenPresenter>(OnPopupHidden);
        BtnClose.Clicked += OnCloseButton;
    }

    private static PopupInfoAttribute? GetPopupInfo(IScreenPresenter popup) =>
        TypeExtension.GetCustomAttribute<PopupInfoAttribute>(popup);

    private void OnPopupShowed(IScreenPresenter popup)
    {
        currentPopup = popup;
        Cover(blocks: true, blurs: GetPopupInfo(popup) is { IsEnableBlur: true });

        // From the front, the shade's move pushes the popup up by one and so ends right beneath it.
        BlurImage.Node.BringToFront();
        BlurImage.Node.SiblingIndex = popup.ViewSiblingIndex;
    }

    private void OnPopupHidden(IScreenPresenter popup)
    {
        if (currentPopup is { ScreenStatus: not ScreenStatus.Opened } || currentPopup == popup)
        {
            currentPopup = null;
            Cover(blocks: false, blurs: false);
        }
    }

    private void OnCloseButton()
    {
        if (currentPopup is not null && GetPopupInfo(currentPopup) is { IsCloseWhenTapOutside: true })
        {
            currentPopup.CloseView();
        }
    }

    private void Cover(bool blocks, bool blurs)
    {
        BlurImage.Node.BlocksInput = blocks;
        BlurImage.Enabled = blurs;
    }
}
