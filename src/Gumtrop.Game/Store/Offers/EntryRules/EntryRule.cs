using System.Reflection;

namespace Gumtrop.Store;

/// <summary>A condition that a player must meet to be made an offer.</summary>
public interface IEntryRule
{
    string Type { get; }

    string RawValue { get; }

    bool CheckPass();

    void ParseValue(string rawValue);
}

/// <summary>The name by which an offer's data asks for a rule class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EntryRuleTypeAttribute(string type) : Attribute
{
    public string Type => type;
}

/// <summary>The base of the rules, and their factory. In the data, a rule is written as its name, a colon and its value.</summary>
public abstract class EntryRule : IEntryRule, IDisposable
{
    public string Type { get; private set; } = string.Empty;

    public string RawValue { get; private set; } = string.Empty;

    /// <returns>Null for a name that no class has, which is reported once.</returns>
    public static EntryRule? Get(string entryRuleType, string value)
    {
        if (!Host.State<Registry>().Classes.TryGetValue(entryRuleType, out var ruleClass))
        {
            Log.ErrorOnce("[ERROR] EntryRuleType " + entryRuleType + " hasn't been implemented yet...");
            return null;
        }

        var rule = (EntryRule)Activator.CreateInstance(ruleClass)!;
        (rule.Type, rule.RawValue) = (entryRuleType, value);
        rule.ParseValue(value);
        return rule;
    }

    /// <summary>A rule that cannot be understood does not pass.</summary>
    public static bool Passes(string ruleText)
    {
        if (ruleText.Split(':') is [var type, var value, ..])
        {
            return Get(type, value)?.CheckPass() ?? false;
        }

        Log.Error($"The entry rule has no value: {ruleText}");
        return false;
    }

    public abstract bool CheckPass();

    public abstract void ParseValue(string rawValue);

    public virtual void Dispose() => GC.SuppressFinalize(this);

    private sealed class Registry
    {
        public Registry()
        {
            foreach (var ruleClass in ReflectionUtils.GetAllDriveType<EntryRule>())
            {
                if (ruleClass.GetCustomAttribute<EntryRuleTypeAttribute>() is not { Type: var name })
                {
                    Log.Error($"[ERROR] Class {ruleClass.Name} inherited from EntryRule but doesn't have attribute EntryRuleType???");
                }
                else if (!Classes.TryAdd(name, ruleClass))
                {
                    Log.Error($"[ERROR] There are more than 1 class have attribute EntryRuleType.{name}, 1 is  {ruleClass}???");
                }
            }
        }

        public Dictionary<string, Type> Classes { get; } = [];
    }
}
