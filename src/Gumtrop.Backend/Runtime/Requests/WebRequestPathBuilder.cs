namespace Gumtrop.Backend;

/// <summary>Builds a request's address from the host root, a path template and the escaped parameters.</summary>
public sealed class WebRequestPathBuilder(string baseUrl, string path)
{
    private string _path = path;
    private string _query = "?";

    public void AddPathParameters(Dictionary<string, string> parameters)
    {
        foreach (var (name, value) in parameters)
        {
            _path = _path.Replace($"{{{name}}}", Uri.EscapeDataString(value));
        }
    }

    public void AddQueryParameters(Multimap<string, string> parameters)
    {
        foreach (var (name, values) in parameters)
        {
            _query += string.Concat(values.Select(value => $"{name}={Uri.EscapeDataString(value)}&"));
        }
    }

    // The query's last character is either the lone "?" or a spare "&".
    public string GetFullUri() => baseUrl + _path + _query[..^1];
}
