namespace Kelvo.BConfigApi.Model;

/// <summary>The form of the localization upload, as a record.</summary>
[DataContract(Name = "save_1_request")]
public class Save1Request : ApiModel
{
    public Save1Request(FileParameter? file = null)
    {
        File = Require(file);
    }

    [JsonConstructor]
    protected Save1Request() { }

    [DataMember(Name = "file", Order = 1, IsRequired = true)]
    public FileParameter? File { get; set; }
}
