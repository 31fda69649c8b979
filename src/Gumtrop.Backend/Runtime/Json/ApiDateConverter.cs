using System.Globalization;
using Newtonsoft.Json.Converters;

namespace Gumtrop.Backend;

/// <summary>For a model member that travels as a date without a time of day.</summary>
public class ApiDateConverter : IsoDateTimeConverter
{
    public ApiDateConverter()
    {
        DateTimeFormat = "yyyy-MM-dd";
        Culture = CultureInfo.InvariantCulture;
    }
}
