/*
 * Fills the page's rows from a list of records and slides them into place.
 * ShowLeaderboard_byButton makes rows only when there are too few, hides the ones left over, and
 * puts each record in tempRecordUnit before it calls the methods that dress the row. AnimateItems
 * is called separately and moves all the rows made so far, hidden ones included.
 */
using Nakama;

namespace Gumtrop.Online;

// The rows, which are made once and then serve every tab.
public sealed partial class LeaderboardController
{
    private const int LastMedalRank = 3;
    private const float SlideInFrom = 800;
    private const float SlideInSeconds = 0.5f;

    private readonly List<LeaderboardUserScript> instantiatedUsersUnits_List = [];
    /// <summary>
    /// The record for the row being filled. SetInstantiatedUnitDetails and SetCurrentUserDetail
    /// read it instead of taking a parameter, so it must be set before they are called.
    /// </summary>
    private IApiLeaderboardRecord? tempRecordUnit;

    public required Node lbUnitContentsParent { get; init; }

    public required Func<LeaderboardUserScript> leaderboardUserPrefab { get; init; }

    public required Sprite? ownerBGSprite { get; init; }

    public required Sprite? firstBadgeSprite { get; init; }

    public required Sprite? secondBadgeSprite { get; init; }

    /// <summary>The row that shows the player's own record, if this tab has one.</summary>
    public LeaderboardUserScript? currentUserUnit { get; private set; }

    private Node[] instantiatedUnitsArray => [.. instantiatedUsersUnits_List.Select(row => row.Node)];

    public async Task ShowLeaderboard_byButton(IReadOnlyList<IApiLeaderboardRecord> recordsList, CancellationToken cancellationToken)
    {
        if (cancellationToken.IsCancellationRequested)
        {
            return;
        }

        // After this wait the method runs to its end without another await, so two overlapping
        // calls do not mix their records in tempRecordUnit.
        await Wait.NextFrame(this, cancellationToken);
        // Rows are added and not removed: 16 records after 15 make one more row, and 12 records
        // after that leave 16 rows with 4 hidden.
        while (instantiatedUsersUnits_List.Count < recordsList.Count)
        {
            instantiatedUsersUnits_List.Add(lbUnitContentsParent.Add(leaderboardUserPrefab()));
        }

        // The row that was the player's on the last tab may now serve someone else, and a stale
        // reference would put the player's name on it.
        currentUserUnit = null;
        foreach (var (index, row) in instantiatedUsersUnits_List.Index())
        {
            tempRecordUnit = recordsList.ElementAtOrDefault(index);
            row.Node.SetActive(tempRecordUnit is not null);
            if (tempRecordUnit is not null)
            {
                SetInstantiatedUnitDetails(row);
                SetAsPerUserRank(row, NakamaController.RankOf(tempRecordUnit));
                SetCurrentUserDetail(row);
            }
        }

        // The player's own row shows the name saved on the device, even when the server's record
        // still carries an older one.
        UpdateCurrentUserName();
    }

    public void SetInstantiatedUnitDetails(LeaderboardUserScript _instUserObject)
    {
        if (tempRecordUnit is { } record)
        {
            // The server leaves out a number that is 0.
            var metadata = LeaderboardMetadata.Parse(record.Metadata);
            _instUserObject.SetVariables(
                record.Rank ?? "", metadata.name, metadata.iconInd, record.Username ?? "", record.Score ?? "0", record.Subscore ?? "0");
        }
    }

    /// <summary>The third place keeps the badge that every row begins with.</summary>
    public void SetAsPerUserRank(LeaderboardUserScript instUserObject, int rank)
    {
        // Rank 0, which RankOf gives for a text that is not a number, matches no case and leaves
        // the badge as it is, just as rank 3 does.
        switch (rank)
        {
            case 1:
                instUserObject.SetBadgeSprite(firstBadgeSprite);
                break;
            case 2:
                instUserObject.SetBadgeSprite(secondBadgeSprite);
                break;
            case > LastMedalRank:
                instUserObject.DeactivateBadge();
                break;
        }
    }

    public void SetCurrentUserDetail(LeaderboardUserScript instUserObject)
    {
        // The owner must be known before the ids are compared. Otherwise an unset OwnerId would
        // equal the missing owner of a record, and a stranger's row would be marked as the
        // player's.
        if (NakamaController.instance?.OwnerId is { } owner && tempRecordUnit?.OwnerId == owner)
        {
            instUserObject.Background.Sprite = ownerBGSprite;
            currentUserUnit = instUserObject;
        }
    }

    public void UpdateCurrentUserName() => currentUserUnit?.SetDisplayName(NakamaController.username);

    /// <summary>The rows always come to rest in the middle, also when a slide interrupts another.</summary>
    public void AnimateItems()
    {
        // ButtonTitle makes the rows invisible until the slide begins, and this brings them back.
        lbUnitContentsParent.Alpha = 1;
        // The property builds a new array at each read, so one copy serves both steps.
        var rows = instantiatedUnitsArray;
        Array.ForEach(rows, row => row.KillOwnTweens());
        KelvoTweenUtil.AnimateRectsArray(rows, Ease.OutBack, SlideInFrom, 0, SlideInSeconds).Forget();
    }
}
