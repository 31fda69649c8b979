/*
 * Makes a new client for each call and runs its request on a worker thread. Reading lets a failure
 * reach the caller; writing logs it, since LoggerService does not await the result.
 */
using Gumtrop.Online;
using Kelvo.BUserApi.Model;
using KelvoApiClient;

namespace KelvoApi.Logger;

/// <summary>Reads and writes the label that the backend keeps for the user.</summary>
public sealed class TagProcessor
{
    public async Task<UserTag?> GetUserTag()
    {
        var tag = await ApiUtil.UserTagApi().Call(api => api.Get1Async());
        // A null answer is returned as it is, and only the log line is left out.
        if (tag is not null)
        {
            Log.Info($"User Tag is : {tag}");
        }

        return tag;
    }

    public async Task SetUserTag(string tag, string company)
    {
        try
        {
            await ApiUtil.UserTagApi().Call(api => api.SaveAsync(tag, company));
            Log.Info("User Tag Saved : " + tag);
        }
        catch (Exception exception)
        {
            Log.Warning($"The user tag {tag} cannot be saved: {exception.Message}");
        }
    }
}
