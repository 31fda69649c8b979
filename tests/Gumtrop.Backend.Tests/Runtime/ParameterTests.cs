/*
 * Pins down how the client runtime turns argument values into query pairs, picks media types from
 * those on offer and collects values in a Multimap, by calling the helpers directly without a
 * server.
 */
using Kelvo.BUserApi.Model;

namespace Gumtrop.Backend.Tests;

public class ParameterTests
{
    /// <summary>
    /// Each row holds the collection format, the value of parameter n and the expected query. Null
    /// still gives an empty pair, an empty list gives none, and a dictionary outside deepObject
    /// uses its own keys instead of n.
    /// </summary>
    public static TheoryData<string, object?, string> Queries => new()
    {
        { "", null, "?n=" },
        { "", true, "?n=true" },
        { "", new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc), "?n=2024-01-02T03%3A04%3A05.0000000Z" },
        { "csv", new[] { User.RegionEnum.WORLDWIDE, User.RegionEnum.US }, "?n=WORLD_WIDE%2CUS" },
        { "multi", new List<int> { 1, -2 }, "?n=1&n=-2" },
        { "multi", new List<int>(), "" },
        { "deepObject", new Dictionary<string, int> { ["x"] = 1 }, "?n[x]=1" },
        { "", new Dictionary<string, int> { ["x"] = 1 }, "?x=1" },
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void AValueBecomesQueryPairs(string format, object? value, string query)
    {
        var builder = new WebRequestPathBuilder("http://host", "/things");

        builder.AddQueryParameters(ClientUtils.ParameterToMultiMap(format, "n", value));

        Assert.Equal("http://host/things" + query, builder.GetFullUri());
    }

    [Theory]
    [InlineData("", null, null)]
    [InlineData("text/json|text/csv", "text/json", "text/json,text/csv")]
    [InlineData("text/plain|Application/JSON", "Application/JSON", "application/json")]
    [InlineData("a/b|a/problem+json; v=1", "a/problem+json; v=1", "a/b,a/problem+json; v=1")]
    public void JsonIsPreferredAmongMediaTypes(string offered, string? contentType, string? accept)
    {
        var types = offered.Split('|', StringSplitOptions.RemoveEmptyEntries);

        // The two selections differ: a +json type wins as content type, but Accept narrows to JSON
        // only for application/json, whatever its letter case, and otherwise lists the whole
        // offer.
        Assert.Equal((contentType, accept), (ClientUtils.SelectHeaderContentType(types), ClientUtils.SelectHeaderAccept(types)));
    }

    [Fact]
    public void AMultimapAppendsValuesButNeverMergesPairs()
    {
        var map = new Multimap<string, string> { { "a", "1" }, { "a", ["2", "3"] }, { "b", (string?)null }, { "c", [] } };

        // A null value and an empty list create no entry, so b and c are absent and a is the
        // single pair.
        Assert.Equal(["1", "2", "3"], Assert.Single(map).Value);
        Assert.Throws<InvalidOperationException>(() => map.Add(new Multimap<string, string> { { "a", "4" } }));
    }
}
