namespace Gumtrop.Services;

/// <summary>Decides, once for each install, whether the player lives where a do-not-sell choice must be offered.</summary>
public static class KelvoGdprUtilities
{
    public const string IsCustomGdprRegionKey = "com.kelvo.isCustomGdprRegion";

    public static bool IsCustomGdprRegion()
    {
        var answer = Host.State<State>().IsCustomRegion;
        if (answer is null)
        {
            Log.Error("If You see this log then you should control the codes");
        }

        return answer ?? false;
    }

    public static async Task<bool> IsCustomGdprRegionAsync()
    {
        var state = Host.State<State>();
        return state.IsCustomRegion ??= Prefs.Has(IsCustomGdprRegionKey)
            ? Prefs.GetInt(IsCustomGdprRegionKey) == 1
            : await LookUpAsync();
    }

    private static async Task<bool> LookUpAsync()
    {
        // A failed lookup is not saved, so that the next start tries again.
        if (await IPInfo.LookUpAsync() is not { } place)
        {
            return false;
        }

        var isCustomRegion = place.IsCalifornia || place.IsVirginia;
        Prefs.SetInt(IsCustomGdprRegionKey, isCustomRegion ? 1 : 0);
        Prefs.Flush();
        return isCustomRegion;
    }

    private sealed class State
    {
        public bool? IsCustomRegion { get; set; }
    }
}
