namespace Kelvo.BLeaderboardApi.Model;

/// <summary>A record that the service declares without members.</summary>
[DataContract]
public class EnumEntriesRegion : ApiModel;
