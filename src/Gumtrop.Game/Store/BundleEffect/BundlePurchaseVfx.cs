/*
 * Plays the celebration as one asynchronous sequence. Present flies the picture from the shop card
 * to the stage, LayOut spreads the contents and shows their amounts, SendHome sends them to their
 * counters, and Play fades things out and resets them for the next run. The steps share the order
 * of MovingParticles: the ticket, the life, then the abilities. For a bundle that removes ads,
 * LayOut and SendHome are skipped, and listeners of ONBoostersMove hear just the closing false.
 */
namespace Gumtrop.Store;

/// <summary>The celebration of a bought bundle: it opens, lays out its contents, and sends them home. It grants nothing.</summary>
public sealed class BundlePurchaseVfx : Component
{
    private const float QuietSecondsAfterStart = 5;
    private const float PanelAlpha = 0.9f;
    private const float ShortWait = 0.1f;
    private const float Beat = 0.25f;
    private const float LongWait = 0.5f;
    private const float SpreadSeconds = 0.3f;
    private const float FlightSeconds = 1;
    private const float TextRise = 300;
    private const float TicketsTextDrop = 150;
    private const float ItemsTextDrop = 700;
    private const int CounterParticles = 6;

    /// <summary>
    /// The bundle's resting place, noted on the first run before any celebration moves it; Present
    /// flies the picture back to it.
    /// </summary>
    private Vector2 bundleIapStartPos;
    private double startTime;

    /// <summary>True when the contents start for their counters; false when the effect is over.</summary>
    public static event Action<bool>? ONBoostersMove
    {
        add => Host.State<State>().BoostersMove += value;
        remove => Host.State<State>().BoostersMove -= value;
    }

    public required Node Container { get; init; }

    public required Node Panel { get; init; }

    public required Image BundleImage { get; init; }

    /// <summary>The picture and the light behind it.</summary>
    public required KelvoTweenUtil BundleImageTweenUtil { get; init; }

    public required Node Origin { get; init; }

    public required Node TargetTicket { get; init; }

    public required List<Node> TargetsUpperRow { get; init; }

    public required List<Node> TargetsLowerRow { get; init; }

    /// <summary>The ticket, the life, and then one for each ability.</summary>
    public required IReadOnlyList<MovingParticleUnit> MovingParticles { get; init; }

    public required Label ScoreText1 { get; init; }

    public required Label ScoreText2 { get; init; }

    public bool IsPlaying { get; private set; }

    private static UIParticlesManger Particles => UIParticlesManger.instance;

    private Node Bundle => BundleImageTweenUtil.Node;

    public void PlayBundleCollected(IAPCardUI bundleIapUi, bool isHelpPackIAP)
    {
        // A call is dropped, not queued, while another celebration runs, when the card has no
        // picture, or in the first five seconds. With a first run at second 12, a call at 16 is
        // ignored and one at 17 plays.
        if (!IsPlaying && bundleIapUi.BundleImage.Sprite is not null && Clock.Time - startTime >= QuietSecondsAfterStart)
        {
            Log.Info("Bought bundle");
            Play(bundleIapUi, isHelpPackIAP).Forget();
        }
    }

    protected override void OnFirstRun() => (startTime, bundleIapStartPos) = (Clock.Time, Bundle.Position);

    /// <summary>
    /// Takes off from wherever LayOut left the unit and asks the particle manager for the landing
    /// place of the given type.
    /// </summary>
    private static void Send(MovingParticleUnit unit, ParticleType target, Ease ease, Action? onArrival = null) =>
        Fly(unit, unit.Node, Particles.GetTarget(target), FlightSeconds, ease, isAutoDisappear: true, onArrival);

    /// <summary>
    /// Both ends are read as world positions, because they may hang under different parents. On
    /// arrival the caller's action runs first, then the unit's child particles are switched.
    /// </summary>
    private static void Fly(
        MovingParticleUnit unit, Node from, Node to, float seconds, Ease ease, bool isAutoDisappear, Action? onArrival = null) =>
        unit.MoveParticleUnit(from.WorldPosition, to.WorldPosition, seconds, 0, ease, isAutoDisappear, () =>
        {
            onArrival?.Invoke();
            unit.PlayStopChildParticle(true);
        });

    private async Task Play(IAPCardUI card, bool isHelpPack)
    {
        // A help pack has a fixed number of tickets and one of each other item; for other cards
        // the card itself supplies both counts.
        var (tickets, ofEach) = isHelpPack ? (IAPScript.HelpPackTickets, 1) : (card.GetCardTicketsCount(), card.GetOtherItemsCount());
        // Raised before the first await, so that a second call in the same frame already finds it
        // set.
        IsPlaying = true;
        await Present(card.BundleImage);

        // The end of the ads has nothing to unpack.
        var hasContents = !card.ShopCardData.IsRemoveAds;
        if (hasContents)
        {
            await LayOut(tickets, ofEach);
        }

        await Delay(Beat);
        // The fades are not awaited, so they overlap: the panel starts 0.25 s after the bundle,
        // which then still has 0.75 s of its own fade to go.
        _ = Bundle.FadeTo(0, FlightSeconds);
        await Delay(Beat);
        _ = Panel.FadeTo(0, Beat);

        // The amounts rise away with the dimmer, so that they never stand over the menu while the contents fly home.
        foreach (var text in new[] { ScoreText1, ScoreText2 })
        {
            _ = text.MoveY(text.Node.Position.Y + TextRise, LongWait).Eased(Ease.Linear);
            _ = text.FadeTo(0, LongWait);
        }

        // With nothing to send home, a wait of half a second stands in for the flights, long
        // enough for the panel's fade of 0.25 s.
        await (hasContents ? SendHome() : Delay(LongWait));

        Container.SetActive(false);
        await Delay(SpreadSeconds);
        Host.State<State>().BoostersMove?.Invoke(false);
        foreach (var item in MovingParticles.Select(unit => unit.Node).Append(ScoreText1.Node).Append(ScoreText2.Node))
        {
            // The units and amounts are switched off one by one, because the next run switches the
            // container on and would otherwise bring them back along with it.
            item.SetActive(false);
        }

        UIMainMenu.instance?.ShowHideLimitedOfferView(true);
        IsPlaying = false;
    }

    private async Task Present(Image picture)
    {
        Container.SetActive(true);
        _ = Panel.Faded(0).FadeTo(PanelAlpha, Beat);
        (BundleImage.Sprite, BundleImage.Tint) = (picture.Sprite, picture.Tint);
        // Tweens left from an earlier run, such as the fade to 0, would work against the position,
        // scale and alpha set below.
        Bundle.KillTweens();
        // Starts exactly over the picture on the card, so that the bundle seems to lift off from
        // the shop.
        Bundle.WorldPosition = picture.Node.WorldPosition;
        Bundle.Scale = new Vector2(BundlePurchaseLayout.ArrivalScale);
        _ = Bundle.Faded(0).FadeTo(1, FlightSeconds);
        await Bundle.MoveTo(bundleIapStartPos, LongWait).Eased(Ease.Linear);

        UIMainMenu.instance?.ShowHideLimitedOfferView(false);
        // The scale tween lasts 0.9 s, and the wait of 1.1 s below lets it finish before the
        // contents come out.
        BundleImageTweenUtil.ExecuteTweenByIndex(0);
        SoundController.instance?.PlaySound(GameSounds.gift);
        await Delay(FlightSeconds + ShortWait);
    }

    private async Task LayOut(int tickets, int ofEach)
    {
        var items = ItemsImagesContainer.Current;
        // The places are shuffled within each row, in the lists themselves. The units keep their
        // order, which SendHome depends on, and just land in different spots from run to run.
        Chance.Decoration.Shuffle(TargetsUpperRow);
        Chance.Decoration.Shuffle(TargetsLowerRow);
        await Spread(MovingParticles[0], items.TicketSprite, TargetTicket);
        ShowAmount(ScoreText1, tickets, TicketsTextDrop);

        var places = TargetsUpperRow.Concat(TargetsLowerRow);
        // The heart goes in front of the ability sprites, which makes unit 1 the life. Zip stops
        // at the shortest sequence, so a new ability also needs a unit here and a place in the
        // rows.
        foreach (var (unit, sprite, place) in MovingParticles.Skip(1).Zip(items.AbilitySprites.Prepend(items.HeartSprite), places))
        {
            await Spread(unit, sprite, place);
        }

        await Delay(ShortWait);
        ShowAmount(ScoreText2, ofEach, ItemsTextDrop);
    }

    /// <summary>
    /// The returned wait is 0.1 s while the flight takes 0.3 s, so the next unit sets off before
    /// this one has landed.
    /// </summary>
    private Task Spread(MovingParticleUnit unit, string sprite, Node place)
    {
        unit.SetTexture(Sprite.Find(sprite));
        Fly(unit, Origin, place, SpreadSeconds, Ease.OutBack, isAutoDisappear: false);
        SoundController.instance?.PlaySound(GameSounds.PlayOptionsRewards);
        return Delay(ShortWait);
    }

    private void ShowAmount(Label text, int amount, float drop)
    {
        text.Text = $"x{amount}";
        // Placed anew from the ticket's position, which undoes the rise of an earlier run. With
        // the ticket at y = 100, the drops of 150 and 700 give -50 and -600.
        text.Node.Position = TargetTicket.Position - new Vector2(0, drop);
        text.Node.SetActive(true);
        text.Faded(0.5f).FadeTo(1, LongWait);
    }

    /// <summary>
    /// Departures are staggered: the ticket first, the life half a second later, then the abilities
    /// 0.1 s apart. The event is raised before any of them moves, so that listeners can prepare.
    /// </summary>
    private async Task SendHome()
    {
        var (ticket, life) = (MovingParticles[0], MovingParticles[1]);
        Host.State<State>().BoostersMove?.Invoke(true);
        Particles.PlayParticleNewList1(ParticleType.Ticket, CounterParticles, ticket.Node.WorldPosition);
        SoundController.instance?.PlaySound(GameSounds.FillUpRewards);
        Send(ticket, ParticleType.Ticket, Ease.OutBack);
        await Delay(LongWait);

        Particles.PlayParticleNewList2(ParticleType.Life, CounterParticles, life.Node.WorldPosition);
        SoundController.instance?.PlaySound(GameSounds.FillUpRewards);
        Send(life, ParticleType.Life, Ease.OutBack);
        await Delay(ShortWait);

        foreach (var unit in MovingParticles.Skip(2))
        {
            // The abilities share one landing place, the level start, and each arrival asks the
            // main menu for its burst there.
            Send(unit, ParticleType.LevelStart, Ease.InBack, () => UIMainMenu.instance?.TogglePlayingStartBurstParticle(true));
            await Delay(ShortWait);
        }

        await Delay(ShortWait + LongWait);
    }

    /// <summary>
    /// Holds the listeners of ONBoostersMove in the host's state, so the static event needs no
    /// static field.
    /// </summary>
    private sealed class State
    {
        public Action<bool>? BoostersMove;
    }
}
