/*
 * Reads and writes two demo settings through the host's state object, so nothing here puts them in
 * a save.
 */
namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>What the demo keeps in place of a game's save.</summary>
public static class DummyDataContainer
{
    public static bool IsAdRemovePurchased
    {
        get => Host.State<State>().IsAdRemovePurchased;
        set => Host.State<State>().IsAdRemovePurchased = value;
    }

    public static int InterstitialShowInterval
    {
        get => Host.State<State>().InterstitialShowInterval;
        set => Host.State<State>().InterstitialShowInterval = value;
    }

    private sealed class State
    {
        public bool IsAdRemovePurchased;
        /// <summary>
        /// In seconds. The toggle built with 20 therefore starts switched on.
        /// </summary>
        public int InterstitialShowInterval = 20;
    }
}
