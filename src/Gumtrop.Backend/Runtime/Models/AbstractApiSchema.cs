namespace Gumtrop.Backend;

/// <summary>The base of a schema that holds one of several models, and writes itself as the one it holds.</summary>
public abstract class AbstractApiSchema
{
    /// <summary>Refuses members that the target does not have, which tells the candidate models apart.</summary>
    public static readonly JsonSerializerSettings SerializerSettings = BackendJson.NewClientSettings(MissingMemberHandling.Error);

    public static readonly JsonSerializerSettings AdditionalPropertiesSerializerSettings =
        BackendJson.NewClientSettings(MissingMemberHandling.Ignore);

    public abstract object? ActualInstance { get; set; }

    public bool IsNullable { get; set; }

    public string? SchemaType { get; set; }

    public abstract string ToJson();
}
