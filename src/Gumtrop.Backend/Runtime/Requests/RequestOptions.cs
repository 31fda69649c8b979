using System.Net;

namespace Gumtrop.Backend;

/// <summary>The parts of one request, on their way from a service's client class to the HTTP exchange.</summary>
public class RequestOptions
{
    public Dictionary<string, string> PathParameters { get; set; } = [];

    public Multimap<string, string> QueryParameters { get; set; } = [];

    public Multimap<string, string> HeaderParameters { get; set; } = [];

    public Dictionary<string, string> FormParameters { get; set; } = [];

    public Multimap<string, FileParameter> FileParameters { get; set; } = [];

    public List<Cookie> Cookies { get; set; } = [];

    /// <summary>The body: sent as JSON, or as a raw stream if it is a <see cref="FileParameter"/>.</summary>
    public object? Data { get; set; }
}
