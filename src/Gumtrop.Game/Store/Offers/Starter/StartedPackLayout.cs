/*
 * Builds the two scene objects of the starter pack offer: the side button with its countdown, and
 * the popup. Each method is tied by its Template attribute to a key that the controller or the
 * presenter declares. Neither puts pack data in; StartedPackFrame writes the time left, and
 * StartedPackPresenter fills the popup when it binds.
 */
using MainMenu.StartedPack.Presenter;
using MainMenu.StartedPack.View;

namespace Gumtrop.Store;

/// <summary>The starter pack's side button and popup.</summary>
internal static class StartedPackLayout
{
    [Template(StartedPackController.FramePrefab)]
    internal static ISceneObject Frame()
    {
        var widget = MenuScene.SideButton(WidgetType.WelcomePack, Theme.Picture("store/bundle-fun", 160), Hue.Green);
        widget.Button.Clicked += StartedPackFrame.OnClickButton;
        return widget.Node.Attach(new StartedPackFrame { TimerLabel = widget.ProgressText });
    }

    [Template(StartedPackPresenter.ViewKey)]
    internal static ISceneObject Screen()
    {
        var popup = Theme.Popup(new Node(), "starter_pack", 920).Named(StartedPackPresenter.ViewKey);
        var picture = new Image().Sized(520);
        var description = Theme.Paragraph(null, 760, 130);
        popup.Body.Holding(
            StoreLayout.Spotlit(picture, 500),
            StoreLayout.TicketAmount(out var tickets, 420, 110),
            StoreLayout.AbilityRow(out var each, 780),
            description);
        // The price button is made with a null product, because the pack is known only when
        // BindData calls Sell on it.
        return popup.Attach(new StartedPackView
        {
            BackgroundButton = popup.Dimmer.Node.Add(new Button { Squashes = false }.Named("Outside").Stretched()),
            CloseButton = popup.AddCloseButton(),
            Description = description,
            TicketAmount = tickets,
            BoosterAmount = each,
            PackageIcon = picture,
            IAPButton1 = popup.Actions.Add(StoreLayout.PriceButton(null).Holding(Theme.Shine(22))),
        });
    }
}
