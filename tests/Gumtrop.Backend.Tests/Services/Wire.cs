/*
 * Holds the JSON samples that the model tests parse and the operation tests serve as answers or
 * expect as request bodies. Small constants are nested into larger ones by interpolation, so a
 * change to Device or Range reaches every record built on it. Answers are compared after being
 * parsed and written again, which makes member order and number format matter. Json must turn the
 * apostrophes into quotation marks before a text is used as JSON.
 */
namespace Gumtrop.Backend.Tests;

/// <summary>The records as the services write them, members in order, with apostrophes for quotation marks.</summary>
internal static class Wire
{
    public const string Id = "0a1b2c3d-0000-4000-8000-00000000abcd";
    public const string Face = "{'displayName':'Ann','avatarIconUrl':'ann.png'}";
    /// <summary>
    /// This, Extras and Games are runs of members without braces, to be placed inside an object;
    /// they are not valid JSON alone.
    /// </summary>
    public const string Device = $"'id':'{Id}','username':'ann','deviceId':'d1','vendorAdId':'v1'";
    public const string Extras = $"'game':'gumtrop','profile':{Face},'gameData':{{'TopScore':7}}";

    public const string User = $"{{'region':'WORLD_WIDE','platform':'IOS',{Device},{Extras}}}";
    public const string UserTag = $"{{'id':'{Id}','tag':'beta','company':'fair'}}";
    public const string Progress =
        "{'levelType':'TYPE_5','platform':'ANDROID','level':12,'network':'n','campaign':'c','channel':'çay'}";
    public const string Purchase = "{'productType':'NONCONSUMABLE','productId':'p','purchaseToken':'k','transactionId':'t'," +
        "'price':1.99,'priceCurrencyCode':'EUR','level':0}";
    public const string Profile = "{'gender':'UNKNOWN','region':'TR','platform':'ANDROID','displayName':'Ann'," +
        "'avatarIconUrl':'ann.png','age':30,'avatarIconIndex':2,'data':{'Look':{'AvatarURL':'x'}}}";
    public const string PublicProfile =
        $"{{'userId':'{Id}','displayName':'Ann','avatarIconUrl':'ann.png','avatarIconIndex':2,'data':{{'Look':{{}}}}}}";
    public const string Wallet = "{'data':{'Gems':[1,true,'x']}}";

    /// <summary>
    /// The times cover a fraction, a Z without one and no zone at all, and each form must survive
    /// reading and writing. 5000000000 does not fit in 32 bits.
    /// </summary>
    public const string Range = "{'startDate':'2024-03-01T12:00:01.5Z','endDate':'2024-03-02T00:00:00Z'," +
        "'remainingTime':5000000000,'currentUtcTime':'2024-03-01T13:00:00'}";
    public const string Event = $"{{'dayOfWeek':'SUNDAY','dateRange':{Range}}}";
    public const string Match = $"{{'status':'STARTED','id':'{Id}','name':'heat','dateRange':{Range}}}";
    /// <summary>
    /// Platform precedes region here, the reverse of User, so the two texts cannot be interchanged.
    /// </summary>
    public const string Entrant = $"{{'platform':'ANDROID','region':'UK',{Device},{Extras}}}";
    public const string Player = $"{{'status':'LEFT','id':'{Id}','score':5000000000,'user':{Entrant},'match':{Match}}}";
    public const string Rank =
        $"{{'rank':3,'score':9,'createdAt':'2024-03-01T00:00:00Z','updatedAt':'2024-03-02T00:00:00Z','user':{Entrant}}}";
    public const string Tournament = "{'region':'APAC','matchType':'FIRST_TO_SCORE','scoreSubmissionType':'TEAM_BASED'," +
        $"'id':'{Id}','name':'cup','eventDays':['MONDAY','SUNDAY'],'eventDuration':60,'matchDuration':5,'dateRange':{Range}}}";

    public const string Build = "{'platform':'ANDROID','versionName':'1.4.0','versionCode':140,'published':true,'data':{}}";
    /// <summary>
    /// The escaped ToString text of OperationTable.Build, with %20 for a space and %0A for a line
    /// break. Renaming a member of BuildInfo or changing a value of Build changes this segment.
    /// </summary>
    public const string BuildSegment = "class%20BuildInfo%20%7B%0A%20%20VersionName%3A%201.4.0%0A%20%20VersionCode%3A%20140%0A" +
        "%20%20Platform%3A%20ANDROID%0A%20%20Published%3A%20True%0A%20%20Data%3A%20" +
        "System.Collections.Generic.Dictionary%602%5BSystem.String%2CSystem.Object%5D%0A%7D%0A";
    public const string Config = "{'tag':'shop','data':{'Price':3}}";
    public const string Recording = "{'platform':'IOS','versionName':'1.0','versionCode':1,'device':'pc','ram':4096.0," +
        "'profiledAt':'2024-03-01T12:00:01Z','profilerData':[{'time':1,'fps':60,'frameTime':16.5,'systemMemory':2," +
        "'gcMemory':3,'totalUsedMemory':4}],'eventData':[{'time':5,'name':'win'}]}";
    /// <summary>
    /// BOUNDARY stands where the request has a generated value, which OperationTests replaces
    /// before comparing. The two apostrophes are part of the header, so this text must not go
    /// through Json.
    /// </summary>
    public const string Upload = "--BOUNDARY\r\nContent-Type: text/csv\r\n" +
        "Content-Disposition: form-data; name=file; filename=tr.csv; filename*=utf-8''tr.csv\r\n\r\na,b\r\n--BOUNDARY--\r\n";

    /// <summary>
    /// The first board has no period and the second has one, so an unset member must stay absent
    /// when the list is written again.
    /// </summary>
    public const string Boards = $"[{{'type':'ALL_TIME','region':'US','id':'{Id}','name':'all'}}," +
        $"{{'type':'MONTHLY','region':'AE','id':'{Id}','name':'march','period':'2024-03'}}]";
    public const string RankingRequest = "{'region':'WORLD_WIDE','referenceRank':1,'threshold':-2,'size':0}";
    public const string Rankings = $"[{{'rank':1,'value':5000000000,'profile':{{'userId':'{Id}','displayName':'Ann'," +
        "'avatarIconUrl':'ann.png','avatarIconIndex':2}}]";

    public const string Games = $"'id':'{Id}','source':{{'id':'{Id}','name':'a','description':'from'}}," +
        $"'game':{{'id':'{Id}','name':'b','description':'to'}}";
    public const string Promotion =
        $"{{'status':'REWARDED','type':'TYPE_2',{Games},'user':{{'region':'OTHER',{Device},{Extras},'shard':4}}}}";
    public const string PromotionInfo = $"{{'language':'ZH_HANT_TW','platform':'IOS','status':'DEFAULT',{Games}," +
        "'displayName':'B','iconUrl':'i','trackerUrl':'t','icons':{'Big':'b.png'}}";

    public const string SocialLogin = "{'provider':'APPLE','token':'t'}";

    /// <summary>
    /// Replaces every apostrophe, so a sample cannot contain one as data.
    /// </summary>
    public static string Json(string text) => text.Replace('\'', '"');

    /// <summary>
    /// Passes no serializer settings, so the models themselves must bring their converters. The
    /// text null gives null for a reference type in spite of the non-null return type.
    /// </summary>
    public static T Read<T>(string text) => JsonConvert.DeserializeObject<T>(Json(text))!;
}
