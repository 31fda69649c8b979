namespace Gumtrop.Services;

/// <summary>Where the device is, as far as its address tells.</summary>
public sealed record IPInfo(string? country, string? region)
{
    private static readonly string[] EuropeanCountries =
    [
        "BE", "BG", "CZ", "DK", "DE", "EE", "IE", "GR", "ES", "FR", "HR", "IT", "CY", "LV", "LT", "LU",
        "HU", "MT", "NL", "AT", "PL", "PT", "RO", "SI", "SK", "FI", "SE", "IS", "LI", "NO", "CH", "GB",
    ];

    /// <summary>The European Economic Area, Switzerland or the United Kingdom.</summary>
    public bool IsEuropean => EuropeanCountries.Contains(country);

    public bool IsCalifornia => country == "US" && region == "California";

    public bool IsVirginia => country == "US" && region == "Virginia";

    /// <returns>Null, with a line in the log, when the service cannot be reached.</returns>
    /// <exception cref="Newtonsoft.Json.JsonException">The answer is not JSON.</exception>
    public static async Task<IPInfo?> LookUpAsync()
    {
        var answer =
            await Host.Service<IWebRequests>().GetAsync($"https://{Settings.Get("Consent:GeolocationHost")}/", "application/json");
        if (!answer.IsSuccess)
        {
            Log.Error($"Request Error: {answer.Error}");
            return null;
        }

        return Json.Read<IPInfo>(answer.Text);
    }
}
