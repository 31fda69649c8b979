/*
 * Shows one entry of the ladder in a row that is reused for others. A filling goes through SetRung
 * for the common parts, then through the details of a duel or a chest, and for the current duel
 * through SetThisAsCurrentQualityItem. Both buttons lead to OnPress, which runs whatever action
 * the last filling left in press.
 */
namespace Gumtrop.Versus;

/// <summary>One rung of the ladder, a duel or a chest. Only the current one answers a press.</summary>
public sealed partial class ZV_QualityItemUnit : Component
{
    private static readonly Color Climbed = Theme.Gold;

    private ZV_AvatarData? itsAvatarData;
    /// <summary>
    /// Null on a rung that is not current. Each filling must set or clear it, or the row would act
    /// for its former entry.
    /// </summary>
    private Action? press;

    /// <summary>What turns grey when the rung is done.</summary>
    public required Node Face { get; init; }

    public required ChangeGrayScaleBase FaceGrayScale { get; init; }

    public required Image Card { get; init; }

    public required Node Halo { get; init; }

    public required Image NumberDisc { get; init; }

    /// <summary>The stretch of track up to the next rung.</summary>
    public required Graphic Track { get; init; }

    public required Label SerialNumberText { get; init; }

    public required Node LeagueRelated { get; init; }

    public required Label NameText { get; init; }

    public required Portrait Portrait { get; init; }

    public required Button DuelButton { get; init; }

    public required ChangeGrayScaleBase DuelButtonGrayScale { get; init; }

    public required Node LockImage { get; init; }

    public required Node TickMark { get; init; }

    public required Label ClearedText { get; init; }

    /// <summary>
    /// Searched for among the parents, so it can be used only once the rung hangs in the page.
    /// </summary>
    private ZV_LeaguesSelection Screen => Node.GetInParents<ZV_LeaguesSelection>()!;

    public static void LoadGameScene_WithDelay() => UIMainMenu.instance.ButtonStart();

    /// <summary>What duels and chests have in common: their place on the track.</summary>
    public void SetRung(int number, bool isDone, bool isCurrent, bool isLast)
    {
        Node.Name = $"Rung{number}";
        SerialNumberText.Text = $"{number}";
        // Current is tested before done: green for the current rung, yellow for those below it,
        // purple for those above.
        NumberDisc.Key = $"theme/round-button@{(isCurrent ? Hue.Green : isDone ? Hue.Yellow : Hue.Purple)}";
        Card.Key = $"theme/card@{(isCurrent ? Hue.Green : Hue.Purple)}";
        (Track.Enabled, Track.Tint) = (!isLast, isDone ? Climbed : Theme.Ink);
        Halo.SetActive(isCurrent);
    }

    public void Set_QualityItemDetails(int serialNumber, ZV_AvatarData avatar, bool isCleared)
    {
        itsAvatarData = avatar;
        SerialNumberText.Text = $"{serialNumber}";
        Strings.SetTextValueAndFontAlsoForKey(NameText, avatar.NameKey);
        Portrait.Show(avatar, isAnimated: false);
        ShowPart(isChest: false, isCleared);
        // Leaves the button locked; the current duel is opened afterwards by
        // SetThisAsCurrentQualityItem.
        SetOpen(DuelButton, DuelButtonGrayScale, isOpen: false);
    }

    public void SetThisAsCurrentQualityItem()
    {
        // The avatar comes from Set_QualityItemDetails, which therefore has to run first.
        if (itsAvatarData is not { } avatar)
        {
            return;
        }

        Portrait.Show(avatar);
        SetOpen(DuelButton, DuelButtonGrayScale, isOpen: true);
        // Captures the avatar itself and not the field, which a later filling overwrites.
        press = () =>
        {
            Zarvel_MenuScreen.instance.ShowAsZarvelTokensCount(avatar);
            KelvoCommonsStatic.PlayButtonClickSound();
        };
    }

    public void SetThisIsAs_NOT_CURRENT_Item() => press = null;

    protected override void OnAttached()
    {
        // Hooked up once for the row's whole life; adding handlers at each filling would pile them
        // up.
        DuelButton.Clicked += OnPress;
        ClaimReward_Button.Clicked += OnPress;
    }

    private void OnPress()
    {
        if (LockImage.IsActive)
        {
            SoundController.instance?.PlaySound(GameSounds.click_Locked);
            // Finishes a shake still under way, so that quick presses do not start the next one
            // from a tilted lock.
            LockImage.CompleteTweens();
            LockImage.ShakeRotation(14, 0.4f);
        }

        press?.Invoke();
    }

    /// <summary>
    /// A finished rung shows neither button but the tick, and a duel the cleared text as well. An
    /// unfinished one shows the button of its kind.
    /// </summary>
    private void ShowPart(bool isChest, bool isDone)
    {
        LeagueRelated.SetActive(!isChest);
        RewardsRelated.SetActive(isChest);
        FaceGrayScale.SetGrayScale(isDone);
        TickMark.SetActive(isDone);
        ClearedText.Node.SetActive(isDone && !isChest);
        DuelButton.Node.SetActive(!isDone && !isChest);
        ClaimReward_Button.Node.SetActive(!isDone && isChest);
    }

    /// <summary>Opens or locks a rung's button. A locked one can still be pressed, so that the press shakes its lock.</summary>
    private void SetOpen(Button button, ChangeGrayScaleBase grayScale, bool isOpen)
    {
        button.Label.Enabled = isOpen;
        grayScale.SetGrayScale(!isOpen);
        // Undoes the block that a claim puts on its button, which would otherwise stay with the
        // reused row.
        button.Node.Interactable = true;
        // A finished rung is not open either, but its button is hidden, so it gets no lock. This
        // is why ShowPart must have run before.
        LockImage.SetActive(!isOpen && button.Node.IsActive);
    }
}
