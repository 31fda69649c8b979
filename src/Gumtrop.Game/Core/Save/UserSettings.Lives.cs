namespace Gumtrop.Core;

// Lives have no timer: the refill is worked out from the wall clock whenever they are read.
public sealed partial class UserSettings
{
    public const int FullLives = 5;
    public const string LifeStartTimeKey = "life_start_time";

    public static readonly TimeSpan LifeRefillPeriod = TimeSpan.FromMinutes(10);

    private const string LifeCountKey = "life_count";

    public static event Action<int>? OnLivesCountUpdated
    {
        add => Listeners.Current.Lives += value;
        remove => Listeners.Current.Lives -= value;
    }

    public static event Action<int, int>? OnLivesCountUpdatedFromTo
    {
        add => Listeners.Current.LivesFromTo += value;
        remove => Listeners.Current.LivesFromTo -= value;
    }

    public int GetLifeCount()
    {
        var lives = Prefs.GetInt(LifeCountKey, FullLives);
        if (SavedTime.Read(LifeStartTimeKey) is not { } periodStart)
        {
            SetLifeStartTime(Clock.Now);
        }
        else if (lives > FullLives)
        {
            return lives;
        }
        else if (Clock.Now - periodStart > LifeRefillPeriod)
        {
            lives = Refill(lives, periodStart);
        }

        Listeners.Current.Lives?.Invoke(lives);
        return lives;
    }

    /// <summary>Bought and rewarded lives may go above <see cref="FullLives"/>.</summary>
    public void AddLifes(int amount)
    {
        var before = GetLifeCount();
        var after = before + amount;
        Prefs.SetInt(LifeCountKey, after);
        Listeners.Current.Lives?.Invoke(after);
        Listeners.Current.LivesFromTo?.Invoke(before, after);
    }

    /// <summary>False when there are too few lives, and in a duel, which costs none.</summary>
    public bool RemoveLifes(int amount)
    {
        if (GameController.instance.IsZarvelMode())
        {
            return false;
        }

        var lives = GetLifeCount();
        if (lives < amount)
        {
            return false;
        }

        Prefs.SetInt(LifeCountKey, lives - amount);
        return true;
    }

    private static int Refill(int lives, DateTime periodStart)
    {
        // The start moves on by whole periods, so the unfinished one carries over.
        var gained = (int)((Clock.Now - periodStart) / LifeRefillPeriod);
        SetLifeStartTime(periodStart + gained * LifeRefillPeriod);
        if (lives < FullLives)
        {
            lives = Math.Min(lives + gained, FullLives);
            Prefs.SetInt(LifeCountKey, lives);
        }

        return lives;
    }

    private static void SetLifeStartTime(DateTime dt) => SavedTime.Write(LifeStartTimeKey, dt);
}
