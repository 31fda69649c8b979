using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Gumtrop.Workbench;

/// <summary>Makes the four league ladders from the leagues' lengths and the list of opponents.</summary>
internal static class LaddersCommand
{
    public const string DataFile = $"data/{nameof(ZV_LeagueAllItemsData)}.json";

    private const int Seed = 7;

    public static Command Create()
    {
        var command = new Command("ladders", $"Makes the four league ladders anew, in content/{DataFile}.");
        command.SetAction(_ =>
        {
            File.WriteAllText(Content.PathOf(DataFile), Generate());
            Console.WriteLine($"Wrote content/{DataFile}.");
        });
        return command;
    }

    /// <summary>The same text every time, so that the file changes only with the leagues or the opponents.</summary>
    public static string Generate()
    {
        using var host = new Driver(options: new HostOptions { Seed = Seed });
        var leagues = new ZV_LeaguesData { LeagueAllItemsDatas = new(), AllAvatarsData = ZV_AllAvatarsData.Current };
        leagues.GenerateLeaguesData();
        var settings = new JsonSerializerSettings
        {
            ContractResolver = new CamelCasePropertyNamesContractResolver(),
            NullValueHandling = NullValueHandling.Ignore,
            Formatting = Formatting.Indented,
        };
        using var text = new StringWriter { NewLine = "\n" };
        JsonSerializer.Create(settings).Serialize(text, leagues.LeagueAllItemsDatas);
        return $"{text}\n";
    }
}
