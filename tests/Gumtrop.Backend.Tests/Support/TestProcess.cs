using System.Globalization;
using System.Runtime.CompilerServices;

// The global configurations and the retry hook belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Gumtrop.Backend.Tests;

/// <summary>Sets the process up as the game does, on a device whose numbers and times look nothing like those on the wire.</summary>
internal static class TestProcess
{
    [ModuleInitializer]
    public static void SetUp()
    {
        BackendJson.InstallDefaults();

        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NegativeSign = "~";
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.DateTimeFormat.TimeSeparator = ".";
        CultureInfo.DefaultThreadCurrentCulture = culture;
    }
}
