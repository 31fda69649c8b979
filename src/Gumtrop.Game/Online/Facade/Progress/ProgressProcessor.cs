/*
 * Looks up the install's source, puts it into a ProgressLog with the number and type it was given,
 * and submits that.
 */
using Gumtrop.Online;
using Kelvo.BLevelApi.Model;
using KelvoApi.Utils;
using KelvoApiClient;
using static Kelvo.BLevelApi.Model.ProgressLog;

namespace KelvoApi.Progress;

/// <summary>Sends one progress record, with where the install came from.</summary>
public sealed class ProgressProcessor
{
    public Task SendLevelCompleteEventAsync(int levelNo, LevelTypeEnum levelType) => SendData(levelNo, levelType);

    /// <summary>
    /// The count travels in the field for the level number, and TYPE5 tells such a record from a
    /// level.
    /// </summary>
    public Task SendRewardedWatchedInfoEventAsync(int rewardCount) => SendData(rewardCount, LevelTypeEnum.TYPE5);

    public async Task SendData(int levelNo, LevelTypeEnum levelType)
    {
        try
        {
            // At least three entries are needed here. The lookup is inside the try, so its failure
            // is logged like that of the request.
            var source = await AdjustHelper.GetNetworkInfos();
            var record = new ProgressLog(
                levelNo, levelType, PlatformEnum.ANDROID, network: source[0], campaign: source[1], channel: source[2]);
            await ApiUtil.ProgressLogApi().Call(api => api.SubmitProgressWithHttpInfoAsync(record));
        }
        catch (Exception exception)
        {
            Log.Error("KelvoLevelApi exception : " + exception);
        }
    }
}
