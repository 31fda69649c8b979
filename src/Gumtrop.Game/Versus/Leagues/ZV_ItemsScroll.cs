/*
 * Turns a ladder's entries into rows and scrolls to the player's entry. InitializeLeagueDataList
 * takes the entries and the saved index, and the list then calls SetCell for its rows.
 * DoScrollContentPlacing reads the index afresh and moves the list, by a jump after enabling and
 * by a glide otherwise.
 */
namespace Gumtrop.Versus;

/// <summary>Fills the ladder's list, the first entry at the bottom, and keeps the current entry in view.</summary>
public sealed class ZV_ItemsScroll : Component
{
    public const float Pitch = 226;

    private const int EntriesAtBottom = 7;
    private const int EntriesAtTop = 8;
    private const float PlacingDelay = 0.5f;
    private const float GlideSeconds = 1;
    private const float IdleSwitchOffDelay = 3;

    private IReadOnlyList<ZarvelItemUnitData> ladder = [];
    private IDisposable? switchingOff;
    private bool isWanted;
    private bool jumps;

    public required RecyclingList<ZV_QualityItemUnit> List { get; init; }

    public required ZV_LeaguesData LeaguesData { get; init; }

    /// <summary>The number of the current entry, from 1.</summary>
    public int PlayableIndex { get; private set; }

    public void InitializeLeagueDataList(IReadOnlyList<ZarvelItemUnitData> entries)
    {
        ladder = entries;
        PlayableIndex = UserSettings.instance.Get_ZV_LeagueCurrentPlayableIndex();
        List.Show(GetCellCount(), SetCell);
    }

    /// <summary>
    /// An empty ladder also makes SetScrollContentsPos do nothing until the next one is filled in.
    /// </summary>
    public void ResetBeforeMovingToNewLeague() => InitializeLeagueDataList([]);

    public int GetCellCount() => ladder.Count;

    /// <summary>Cells are counted from the top.</summary>
    public void SetCell(ZV_QualityItemUnit cell, int index)
    {
        // With 20 entries, cell 0 is number 20 and cell 19 is number 1.
        var number = ladder.Count - index;
        var entry = ladder[number - 1];
        var (isCurrent, isDone) = (number == PlayableIndex, number < PlayableIndex);
        cell.SetRung(number, isDone, isCurrent, isLast: index == 0);
        // A recycled cell may still hold the press of the entry it showed before.
        cell.SetThisIsAs_NOT_CURRENT_Item();
        if (entry is { IsRewardItem: true, LeagueRewardData: { } reward })
        {
            cell.Set_LeagueRewardItemDetails(reward, isCurrent, isDone);
            return;
        }

        cell.Set_QualityItemDetails(number, LeaguesData.AllAvatarsData.AvatarsData[entry.AvatarDataIndex], isDone);
        if (isCurrent)
        {
            cell.SetThisAsCurrentQualityItem();
            ZV_LeaguesSelection.SetLastSelectedAvatar(entry.AvatarDataIndex);
        }
    }

    public void PositionScrollBarCurrentDuelItem() => this.After(PlacingDelay, DoScrollContentPlacing);

    public void DoScrollContentPlacing() =>
        SetScrollContentsPos(PlayableIndex = UserSettings.instance.Get_ZV_LeagueCurrentPlayableIndex());

    public void SetScrollContentsPos(int index)
    {
        // Returning before the flag is cleared saves the jump for the first filled ladder.
        if (ladder.Count == 0)
        {
            return;
        }

        var target = OffsetFor(index);
        // An unfinished glide would go on pulling the list to its old target.
        this.KillOwnTweens();
        if (jumps)
        {
            jumps = false;
            List.ScrollTo(target);
        }
        else
        {
            this.TweenValue(List.Offset, target, GlideSeconds, offset => List.ScrollTo(offset));
        }
    }

    public void ToggleScrollRectComponent(bool isOn)
    {
        // Cancels the pending switch-off, which would otherwise disable a list that has since been
        // opened.
        switchingOff?.Dispose();
        List.Enabled = isWanted = isOn;
    }

    protected override void OnEnabled()
    {
        jumps = true;
        PositionScrollBarCurrentDuelItem();
    }

    protected override void OnFirstRun()
    {
        if (!isWanted)
        {
            switchingOff = this.After(IdleSwitchOffDelay, () => List.Enabled = false);
        }
    }

    /// <summary>The list shows as much of its way as the entry has, but never so that the entry is out of sight.</summary>
    private float OffsetFor(int index)
    {
        var count = ladder.Count;
        // Of 20 entries, 1 to 7 give 0, 10 gives 0.5 and 13 to 20 give 1.
        var height = index <= EntriesAtBottom ? 0 : index > count - EntriesAtTop ? 1 : (float)index / count;
        // The entry's middle, measured from the top of the content: for 10 of 20 with margin 70,
        // 70 + 10.5 * 226 = 2443.
        var depth = List.Margin + ((count - index + 0.5f) * Pitch);
        var room = List.Margin + (1.5f * Pitch);
        // Offset 0 is the top. Math.Clamp throws if its bounds cross, so the view must be at least
        // 635 high at margin 70.
        var inSight = Math.Clamp((1 - height) * List.MaxOffset, depth - List.Node.Size.Y + Pitch, depth - room);
        return Math.Clamp(inSight, 0, List.MaxOffset);
    }
}
