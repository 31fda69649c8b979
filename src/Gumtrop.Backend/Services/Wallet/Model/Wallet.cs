namespace Kelvo.BWalletApi.Model;

/// <summary>The player's whole store, as it stands after a change.</summary>
[DataContract]
public class Wallet : ApiModel
{
    public Wallet(Dictionary<string, object?>? data = null)
    {
        Data = Require(data);
    }

    [JsonConstructor]
    protected Wallet() { }

    [DataMember(Name = "data", Order = 1, IsRequired = true)]
    public Dictionary<string, object?>? Data { get; set; }
}
