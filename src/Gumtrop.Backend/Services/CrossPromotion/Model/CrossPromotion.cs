/*
 * Models one promotion: a source game, a promoted game, the user concerned, and a status and type.
 * The public constructor sends the three record references through Require and stores the value
 * types as given. JSON reading uses the empty constructor and sets the properties afterwards.
 */
namespace Kelvo.BCrossPromotionApi.Model;

/// <summary>One game promoted in another, to one user.</summary>
[DataContract]
public class CrossPromotion : ApiModel
{
    public CrossPromotion(
        Guid id = default,
        Game? source = null,
        Game? game = null,
        User? user = null,
        StatusEnum status = default,
        TypeEnum type = default)
    {
        Id = id;
        Source = Require(source);
        Game = Require(game);
        User = Require(user);
        Status = status;
        Type = type;
    }

    [JsonConstructor]
    protected CrossPromotion() { }

    /// <summary>
    /// An unset status is PENDING, the member with value zero, and not the member called DEFAULT,
    /// whose value is 3.
    /// </summary>
    [JsonConverter(typeof(WireEnumConverter))]
    public enum StatusEnum { PENDING, LAUNCHED, REWARDED, DEFAULT }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum TypeEnum
    {
        /// <summary>
        /// EnumMember supplies the wire text TYPE_1, since the C# name has no underscore.
        /// </summary>
        [EnumMember(Value = "TYPE_1")] TYPE1,
        [EnumMember(Value = "TYPE_2")] TYPE2,
    }

    [DataMember(Name = "id", Order = 3, IsRequired = true)]
    public Guid Id { get; set; }

    [DataMember(Name = "source", Order = 4, IsRequired = true)]
    public Game? Source { get; set; }

    [DataMember(Name = "game", Order = 5, IsRequired = true)]
    public Game? Game { get; set; }

    [DataMember(Name = "user", Order = 6, IsRequired = true)]
    public User? User { get; set; }

    /// <summary>
    /// Order puts status and type ahead of the id on the wire.
    /// </summary>
    [DataMember(Name = "status", Order = 1, IsRequired = true)]
    public StatusEnum Status { get; set; }

    [DataMember(Name = "type", Order = 2, IsRequired = true)]
    public TypeEnum Type { get; set; }
}
