using Core.ScreenFlow.BaseScreen.View;

namespace Gumtrop.Store;

/// <summary>The popup of an offer. It is on the back stack exactly while it is open.</summary>
public abstract class OfferView : BaseView
{
    public required Button CloseButton { get; init; }

    private BackPressableObject BackItem =>
        field ??= Node.Attach(new BackPressableObject { OperateOnCanvasGroup = false, DeactivateOnRemove = false });

    public override void Open()
    {
        Node.BringToFront();
        BackPressManager.instance?.AddToBackPressStack(BackItem);
        base.Open();
    }

    public override void Close()
    {
        // A fade that is still running would bring the closed popup back.
        ViewRoot.KillTweens();
        BackPressManager.instance?.RemoveFromStack(BackItem);
        base.Close();
    }

    protected override void OnViewCreated() => BackItem.OnRemoveFromStack += CloseButton.RaiseClicked;
}
