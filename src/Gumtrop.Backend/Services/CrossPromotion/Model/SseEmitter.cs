namespace Kelvo.BCrossPromotionApi.Model;

/// <summary>The answer to a request to listen for events.</summary>
[DataContract]
public class SseEmitter : ApiModel
{
    public SseEmitter(long timeout = 0)
    {
        Timeout = timeout;
    }

    [DataMember(Name = "timeout", Order = 1, EmitDefaultValue = false)]
    public long Timeout { get; set; }
}
