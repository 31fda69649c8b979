using Gumtrop.Services;

namespace Gumtrop.Store;

/// <summary>What tells the toy box, which refills with time, from the carnival box, which fills with stars.</summary>
/// <param name="OpeningSeconds">From the first shake to the burst.</param>
internal sealed record BoxKind(string TitleKey, string Art, string WaitingClip, string OpeningClip, float OpeningSeconds, string EventName)
{
    public static readonly BoxKind Toy = new("toy_box", "store/toy-box", "jumping_box", "box_opening", 2, "toybox");
    public static readonly BoxKind Carnival = new("carnival_box", "store/carnival-box", "idle", "opening", 2.5f, "carnivalbox");

    public static BoxKind Of(bool isCarnival) => isCarnival ? Carnival : Toy;

    /// <summary>The carnival box's stars, as "12/40", and whether they are enough.</summary>
    public static (string Text, bool IsEnough) StarProgress()
    {
        var needed = FirebaseController.instance.GetCarnivalBoxStarsCount();
        var have = Math.Min(needed, UserSettings.instance.GetNumberOfCarnavalStars());
        return ($"{have}/{needed}", have >= needed);
    }

    /// <summary>Belongs in the same frame as the grant, or quitting in between would leave the box full.</summary>
    public void Empty()
    {
        if (this == Carnival)
        {
            UserSettings.instance.ResetNumberOfCarnavalStars();
        }
        else
        {
            ToyBoxTimerScript.instance.StartCooldown();
        }
    }
}
