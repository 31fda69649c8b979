using Newtonsoft.Json;

namespace Gumtrop.Online;

/// <summary>How a player wants to be shown. It travels with each of their records.</summary>
public sealed class LeaderboardMetadata
{
    public const int FirstIcon = 1;
    public const int LastIcon = 3;

    /// <summary>Stands for the "new user" text of the reader's language.</summary>
    internal const string DefaultName = "New User";

    public string name { get; set; } = DefaultName;

    /// <summary>From 1 to 3; 0 when none has been chosen.</summary>
    public int iconInd { get; set; }

    public static int RandomIcon() => Chance.Decoration.Range(FirstIcon, LastIcon + 1);

    /// <summary>Anyone can write anything here, so what makes no sense gives way to a default.</summary>
    public static LeaderboardMetadata Parse(string? json)
    {
        try
        {
            var read = Json.Read<LeaderboardMetadata>(json ?? string.Empty);
            return new LeaderboardMetadata
            {
                name = string.IsNullOrWhiteSpace(read.name) ? DefaultName : read.name,
                iconInd = read.iconInd is >= 0 and <= LastIcon ? read.iconInd : FirstIcon,
            };
        }
        catch (JsonException)
        {
            return new LeaderboardMetadata { iconInd = FirstIcon };
        }
    }

    public string ToJson() => Json.Write(this);
}
