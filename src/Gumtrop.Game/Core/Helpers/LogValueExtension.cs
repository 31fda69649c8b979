using System.Reflection;

namespace Gumtrop.Core;

/// <summary>A debugging aid that logs a field, private or not.</summary>
public static class LogValueExtension
{
    public static void LogValue(this object fieldOwner, string fieldName)
    {
        var field = fieldOwner.GetType().GetField(fieldName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        Log.Info($"{fieldName}: {field?.GetValue(fieldOwner) ?? "null"}");
    }
}
