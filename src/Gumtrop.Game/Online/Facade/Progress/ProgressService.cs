/*
 * Lets a report through to ProgressProcessor only if KelvoSdk.CanRun finds the login done, and
 * otherwise returns a completed task, so a caller can await the result either way.
 */
using KelvoApi.Core;
using static Kelvo.BLevelApi.Model.ProgressLog;

namespace KelvoApi.Progress;

/// <summary>Tells the backend how far the player has come. A report that cannot be sent is lost.</summary>
public sealed class ProgressService
{
    private readonly ProgressProcessor _progressProcessor = new();

    public Task SendLevelCompleteEventAsync(int level) => KelvoSdk.CanRun(nameof(SendLevelCompleteEventAsync))
        ? _progressProcessor.SendLevelCompleteEventAsync(level, LevelTypeEnum.TYPE1)
        : Task.CompletedTask;

    /// <summary>
    /// Only TYPE2 sets this record apart from that of an ordinary level with the same number.
    /// </summary>
    public Task SendExtraLevelCompleteEventAsync(int level) => KelvoSdk.CanRun(nameof(SendExtraLevelCompleteEventAsync))
        ? _progressProcessor.SendLevelCompleteEventAsync(level, LevelTypeEnum.TYPE2)
        : Task.CompletedTask;

    public Task SendRewardedWatchedInfoEventAsync(int rewardCount) => KelvoSdk.CanRun(nameof(SendRewardedWatchedInfoEventAsync))
        ? _progressProcessor.SendRewardedWatchedInfoEventAsync(rewardCount)
        : Task.CompletedTask;
}
