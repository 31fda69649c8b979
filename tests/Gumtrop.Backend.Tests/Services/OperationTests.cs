/*
 * Runs the entries of OperationTable against the client classes over a loopback HTTP server. Rows
 * supplies class, operation name and index; a theory looks up the Exchange, and Call finds the
 * method by reflection, configures a new client and unwraps its task. AssertRequest then compares
 * line, headers and body, and AssertData the result. A second theory checks the errors for a
 * refused call and for missing arguments, and another test compares the table with the library's
 * own methods.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Kelvo.BConfigApi.Api;
using Kelvo.BTournamentApi.Api;
using Kelvo.BUserApi.Api;
using Kelvo.BWalletApi.Api;

namespace Gumtrop.Backend.Tests;

public class OperationTests
{
    private static readonly string[] Forms = ["", "WithHttpInfo", "Async", "WithHttpInfoAsync"];

    /// <summary>
    /// The index is needed because Save occurs twice in one class. Exchange is internal, so it
    /// could not be a parameter type of a public test method.
    /// </summary>
    public static IEnumerable<object[]> Rows =>
        OperationTable.Rows.SelectMany(api => api.Value.Select((row, index) => new object[] { api.Key, row.Operation, index }));

    [Theory]
    [MemberData(nameof(Rows))]
    public async Task EveryFormOfACallMakesItsRequestAndReadsTheAnswer(Type api, string operation, int index)
    {
        var row = OperationTable.Rows[api][index];
        foreach (var form in Forms)
        {
            // A new server for each form makes Assert.Single count that form's requests alone.
            using var server = new LoopbackServer(row.Answer);

            var result = await Call(api, server, operation + form, row.Arguments);

            AssertRequest(api, row, Assert.Single(server.Requests));
            if (result is IApiResponse response)
            {
                Assert.Equal(row.Result, response.ResponseType);
                AssertData(row, response.Content);
            }
            else if (row.Result != typeof(object) || operation == "GetValue")
            {
                // Plain forms with Result object are skipped, as they return nothing:
                // VerifyGooglePurchase is answered with {} but yields null.
                AssertData(row, result);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public async Task AFailedCallNamesItselfInItsOwnPackagesError(Type api, string operation, int index)
    {
        var row = OperationTable.Rows[api][index];
        using var server = new LoopbackServer("no", 409);

        var refused = await Assert.ThrowsAnyAsync<BackendException>(() => Call(api, server, operation, row.Arguments));

        Assert.Equal(InPackageOf(api, "ApiException"), refused.GetType());
        Assert.Equal($"Error calling {operation}: no", refused.Message);

        // Leaving out more and more arguments, from the last: it is always the first missing one that is reported.
        var arguments = row.Arguments.ToArray();
        var parameters = api.GetMethod(operation)!.GetParameters();
        // Value types cannot be null and optional parameters may be left out, so neither can be
        // reported missing.
        foreach (var parameter in parameters.Where(p => !p.ParameterType.IsValueType && !p.IsOptional).Reverse())
        {
            // Changes a copy, not the shared table. Earlier ones stay null, so with three
            // parameters the third is reported, then the second, then the first.
            arguments[parameter.Position] = null;
            var missing = await Assert.ThrowsAnyAsync<BackendException>(() => Call(api, server, operation, arguments));
            Assert.Equal($"Missing required parameter '{parameter.Name}' when calling {api.Name}->{operation}", missing.Message);
        }

        // The one request is the call answered with 409; those with a missing argument stopped
        // before sending.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void TheTableLeavesNoOperationOut()
    {
        // The suffix picks one of the four forms, so an operation counts once, and IsClass drops
        // the interfaces. Distinct is needed on the table's side for operations with several
        // entries.
        var offered = typeof(IApiAccessor).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IApiAccessor)))
            .SelectMany(type => type.GetMethods().Select(method => $"{type.Name}.{method.Name}"))
            .Where(name => name.EndsWith("WithHttpInfo"));
        var listed = OperationTable.Rows.SelectMany(api => api.Value.Select(row => $"{api.Key.Name}.{row.Operation}WithHttpInfo"));

        Assert.Equal(offered.Order(), listed.Distinct().Order());
    }

    [Fact]
    public void WithoutATokenOrAGameIdTheirHeadersAreLeftOut()
    {
        using var server = new LoopbackServer();

        new UserRestControllerApi(new Kelvo.BUserApi.Client.Configuration { BasePath = server.Url, AccessToken = "" }).Get();

        Assert.Equal(["Accept", "Host", "User-Agent"], server.Requests.Single().Headers.Keys.Order());
    }

    private static void AssertRequest(Type api, Exchange row, SeenRequest request)
    {
        var expected = new SortedDictionary<string, string>
        {
            ["Accept"] = "application/json",
            ["User-Agent"] = $"Kelvo-ApiClient%2F{(api == typeof(WalletRestControllerApi) ? "1.0.3" : "1.0.0")}%2Fdotnet",
        };
        if (api != typeof(RegionRestControllerApi))
        {
            // Call sets a prefix but no key, so the value ends with the separating space.
            expected["X-GAME-ID"] = "gumtrop ";
            if (api != typeof(GameConfigRestControllerApi))
            {
                expected["Authorization"] = "Bearer token";
            }
        }

        if (row.Body != "")
        {
            expected["Content-Type"] =
                row.Body == Wire.Upload ? "multipart/form-data; boundary=\"BOUNDARY\"" : "application/json; charset=utf-8";
        }

        // Host depends on the server's port and Content-Length on the body, so they are left out;
        // any other unexpected header fails the comparison.
        var headers = request.Headers.Where(header => header.Key is not ("Host" or "Content-Length"))
            .ToDictionary(header => header.Key, header => WithPlainBoundary(header.Value));
        Assert.Equal(row.Line, request.Line);
        Assert.Equal(expected, new SortedDictionary<string, string>(headers));
        Assert.Equal(row.Body, WithPlainBoundary(request.Body));
    }

    /// <summary>
    /// Models are compared by writing them out again, so member order, number format and omitted
    /// members must match the answer exactly. Null stands for an empty answer.
    /// </summary>
    private static void AssertData(Exchange row, object? data) =>
        Assert.Equal(row.Answer, data switch { null => "", string text => text, _ => JsonConvert.SerializeObject(data) });

    /// <summary>
    /// Matches nine hyphens and an upper-case GUID, 8 + 28 = 36 characters. A delimiter line has
    /// two more hyphens in front, which remain and give --BOUNDARY.
    /// </summary>
    private static string WithPlainBoundary(string text) => Regex.Replace(text, "-{9}[0-9A-F]{8}[-0-9A-F]{28}", "BOUNDARY");

    /// <summary>
    /// Cutting the last three letters from Kelvo.BUserApi.Api leaves 'Kelvo.BUserApi.', to which
    /// Client and the name are added.
    /// </summary>
    private static Type InPackageOf(Type api, string name) => api.Assembly.GetType($"{api.Namespace![..^3]}Client.{name}")!;

    /// <summary>Calls a method by name on a new client that is set up as the game sets up its own.</summary>
    private static async Task<object?> Call(Type api, LoopbackServer server, string name, object?[] arguments)
    {
        // Each package has a Configuration class of its own, so its members are bound at run time.
        dynamic configuration = Activator.CreateInstance(InPackageOf(api, "Configuration"))!;
        configuration.BasePath = server.Url;
        configuration.AccessToken = "token";
        configuration.AddApiKeyPrefix("X-GAME-ID", "gumtrop");
        arguments.OfType<FileParameter>().ToList().ForEach(file => file.Content.Position = 0);

        var method = api.GetMethod(name)!;
        var client = Activator.CreateInstance(api, [(object)configuration]);
        // Invoke fills in no optional parameters, so the asynchronous forms need their token
        // passed explicitly.
        object?[] all = name.EndsWith("Async") ? [.. arguments, CancellationToken.None] : arguments;
        // Without this flag an exception from a blocking form would arrive wrapped in a
        // TargetInvocationException and miss the assertions.
        var result = method.Invoke(client, BindingFlags.DoNotWrapExceptions, null, all, null);
        if (result is not Task task)
        {
            return result;
        }

        await task;
        // Asks the declared return type, because a plain Task from an async method can have a
        // runtime type with a Result property of its own. Declared as Task, it gives null.
        return method.ReturnType.GetProperty("Result")?.GetValue(task);
    }
}
