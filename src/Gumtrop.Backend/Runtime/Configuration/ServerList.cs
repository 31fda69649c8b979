using System.Collections;

namespace Gumtrop.Backend;

/// <summary>Makes and resolves server entries: maps with a "url", a "description" and perhaps "variables" for the url.</summary>
internal static class ServerList
{
    public static IReadOnlyDictionary<string, object> Entry(string url) =>
        new Dictionary<string, object> { ["url"] = url, ["description"] = "No description provided" };

    public static string Resolve(IList<IReadOnlyDictionary<string, object>> servers, int index, Dictionary<string, string>? inputs)
    {
        if (index < 0 || index >= servers.Count)
        {
            throw new InvalidOperationException(
                FormattableString.Invariant($"Invalid index {index} when selecting the server. Must be less than {servers.Count}."));
        }

        var url = (string)servers[index]["url"];
        if (servers[index].GetValueOrDefault("variables") is IDictionary variables)
        {
            foreach (string name in variables.Keys)
            {
                var value = ValueOf(name, (IDictionary)variables[name]!, inputs?.GetValueOrDefault(name));
                url = url.Replace($"{{{name}}}", value);
            }
        }

        return url;
    }

    private static string? ValueOf(string name, IDictionary variable, string? given)
    {
        if (given is not null && variable["enum_values"] is IEnumerable<string> allowed && !allowed.Contains(given))
        {
            throw new InvalidOperationException(
                $"The variable `{name}` in the server URL has invalid value #{given}. Must be {string.Join(", ", allowed)}");
        }

        return given ?? (string?)variable["default_value"];
    }
}
