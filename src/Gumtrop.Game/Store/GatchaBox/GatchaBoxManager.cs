/*
 * Runs one visit to the prize box. StartGatchaBoxFunctionalities deals the cards, and AskForPick
 * then opens the table. A tap closes the table again and starts Pick, which draws and shows a
 * prize and ends by offering an ad or, after the last pick, the way out. A watched ad returns
 * through AdWatchedSuccessfully_Callback to AskForPick. Prizes are only collected in the rewards
 * list until Button_Continue leads to ResetEverythingOnDisable, which grants them.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

/// <summary>The prize box: pick a card, and up to two more for an ad each. The prizes are granted together on leaving.</summary>
public sealed class GatchaBoxManager : RewardPanel
{
    private const string PickKey = "SelectAnyItemToCollectReward";
    private const float DealGap = 0.2f;
    private const float TorchSeconds = 1;
    private const float PromptDelay = 1;
    private const float TorchOffDelay = 0.2f;

    private readonly List<GatchaBoxReward> rewards = [];
    private GatchaCard? lastRewardCard;

    public required IReadOnlyList<GatchaBoxRewardItem> GatchaBox_3_RewardItems { get; init; }

    public required IReadOnlyList<GatchaCard> RewardCarb_Buttons { get; init; }

    /// <summary>Holds the cards, and is interactable only while a pick is due.</summary>
    public required Node Table { get; init; }

    public required Label InstructionText { get; init; }

    public required Button NoThanks_Button { get; init; }

    public required Button WatchAd_Button { get; init; }

    public required Button Continue_Button { get; init; }

    public required Node TorchLight { get; init; }

    public required GatchaBoxBigBear BigBear { get; init; }

    public required IReadOnlyList<string> RewardCardsSprites { get; init; }

    /// <summary>The backgrounds of the filled slots, by pick.</summary>
    public required IReadOnlyList<string> ItemBackgrounds { get; init; }

    public required string SearchIcon { get; init; }

    /// <summary>
    /// Padded with None to a fixed length: after one pick it holds that prize and two Nones.
    /// </summary>
    public IReadOnlyList<GatchaBoxReward> GatchaBox_1st_2nd_3rd_Rewards =>
        [.. Enumerable.Range(0, GatchaBoxReward.Picks).Select(pick => rewards.ElementAtOrDefault(pick) ?? GatchaBoxReward.None)];

    /// <summary>The number of the next pick.</summary>
    public int RewardNumber => rewards.Count + 1;

    /// <summary>
    /// The button's visibility is the state itself: it shows only between a pick that was not the
    /// last and the player's answer.
    /// </summary>
    private bool IsAskingForAd => WatchAd_Button.Node.IsActive;

    public void StartGatchaBoxFunctionalities()
    {
        // All cards get the same back. The prize is drawn at the tap and does not depend on the
        // card chosen.
        var back = Chance.Decoration.Pick(RewardCardsSprites);
        foreach (var card in RewardCarb_Buttons)
        {
            card.Back.Key = back;
            card.Node.SetActive(false);
        }

        Deal().Forget();
    }

    public void Button_RewardCard(int cardIndex)
    {
        if (Table.Interactable && RewardNumber <= GatchaBoxReward.Picks)
        {
            // Closed before Pick starts, so a second tap during the reveal cannot start another
            // pick.
            Table.Interactable = false;
            InstructionText.Node.SetActive(false);
            Pick(RewardCarb_Buttons[cardIndex]).Forget();
        }
    }

    public void Button_WatchAd()
    {
        Play(GameSounds.buttonClick);
        MyAdManager.ShowRewardBasedVideo(RewardType.GatchaBoxRewardAdWatched);
    }

    public void AdWatchedSuccessfully_Callback()
    {
        // AskForPick hides the ad button, so a repeated callback for the same ad, or one that
        // comes after leaving, gives no extra pick.
        if (IsAskingForAd)
        {
            lastRewardCard?.Node.SetActive(false);
            // The card is looked up when the delay ends. Normally it is the one just hidden and
            // the light goes out, but if a new card has been picked meanwhile the light stays on
            // for it.
            this.After(TorchOffDelay, () => TorchLight.SetActive(lastRewardCard is { Node.IsActive: true }));
            AskForPick();
        }
    }

    public void Button_NoThanks() => Button_Continue();

    /// <summary>
    /// Both ways out end here, so a player who declines the ad still keeps what has been won.
    /// </summary>
    public void Button_Continue()
    {
        ResetEverythingOnDisable();
        Hide();
        Play(GameSounds.buttonClick);
    }

    /// <summary>
    /// Does nothing during the deal, the reveal or while a pick is due; it leaves only when an exit
    /// button is on show.
    /// </summary>
    protected override void LeaveIfIdle()
    {
        if (IsAskingForAd || Continue_Button.Node.IsActive)
        {
            Button_Continue();
        }
    }

    protected override void OnCreated()
    {
        NoThanks_Button.Clicked += Button_NoThanks;
        WatchAd_Button.Clicked += Button_WatchAd;
        Continue_Button.Clicked += Button_Continue;
        foreach (var (index, card) in RewardCarb_Buttons.Index())
        {
            card.Button.Clicked += () => Button_RewardCard(index);
        }

        // Nothing has been won yet, so this grants nothing and only sets the empty look.
        ResetEverythingOnDisable();
    }

    /// <summary>
    /// Six cards at 0.2 seconds take 1.2 seconds to appear and 1.2 more to start swaying, one after
    /// another so that they sway out of step. Only then can a card be picked.
    /// </summary>
    private async Task Deal()
    {
        InstructionText.Node.SetActive(false);
        foreach (var card in RewardCarb_Buttons)
        {
            card.Deal();
            Play(GameSounds.gatchaBox_pop);
            await Delay(DealGap);
        }

        foreach (var card in RewardCarb_Buttons)
        {
            card.Animator.Enabled = true;
            card.Outline.SetActive(false);
            await Delay(DealGap);
        }

        AskForPick();
    }

    /// <summary>
    /// From the tap to the buttons takes four seconds: one under the torch, two with the bear and
    /// one more after the slot is filled.
    /// </summary>
    private async Task Pick(GatchaCard card)
    {
        // Read before the prize is added, so the first pick fills slot 0.
        var slot = rewards.Count;
        var prize = GatchaBoxReward.Draw(rewards, () => Chance.Rules.Range(0, GatchaBoxReward.RollSides));
        rewards.Add(prize);
        lastRewardCard = card;
        TorchLight.WorldPosition = card.Node.WorldPosition;
        TorchLight.SetActive(true);
        _ = card.ShakeRotation(8, TorchSeconds);
        Play(GameSounds.gatchaBox_light);
        await Delay(TorchSeconds);

        card.TurnOver(prize.Gift?.Sprite);
        BigBear.ShowGivingRewardItem(prize.RewardType);
        Play(slot == 0 ? GameSounds.gatchaBox_prizeAndBear : GameSounds.gatchaBox_prizeAndBear_2_3);
        await Delay(GatchaBoxBigBear.ShowSeconds);

        GatchaBox_3_RewardItems[slot].SetRewardDetail(Sprite.Find(ItemBackgrounds[slot]), prize.Gift?.Sprite, prize.Amount);
        await Delay(PromptDelay);

        var isFinished = rewards.Count == GatchaBoxReward.Picks;
        Instruct(isFinished ? "comebackagain" : "WatchAdForNextReward");
        ShowButtons(ad: !isFinished, done: isFinished);
    }

    private void AskForPick()
    {
        Instruct(PickKey);
        ShowButtons(ad: false, done: false);
        Table.Interactable = true;
    }

    private void Instruct(string key) => InstructionText.Localized(key).Node.SetActive(true);

    private void ShowButtons(bool ad, bool done)
    {
        NoThanks_Button.Node.SetActive(ad);
        WatchAd_Button.Node.SetActive(ad);
        Continue_Button.Node.SetActive(done);
    }

    private void ResetEverythingOnDisable()
    {
        // Granting must come before clearing, and clearing keeps the next reset from granting the
        // same prizes again. A prize without a gift is skipped.
        rewards.ForEach(prize => prize.Gift?.Grant());
        rewards.Clear();
        lastRewardCard = null;
        foreach (var item in GatchaBox_3_RewardItems)
        {
            item.ResetCard(Sprite.Find(SearchIcon));
        }

        Table.Interactable = false;
        ShowButtons(ad: false, done: false);
        TorchLight.At(0, 0).SetActive(false);
        BigBear.Node.SetActive(false);
    }
}
