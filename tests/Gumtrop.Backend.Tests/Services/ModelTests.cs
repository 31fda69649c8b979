/*
 * Checks the generated model classes without any HTTP: their text form, the JSON they write, what
 * their constructors and the deserializer refuse, and the values of their enumerations. Samples
 * come from Wire, whose Read turns apostrophes into quotation marks before parsing. The last test
 * uses reflection over the library's exported types, so it also covers models that no other test
 * here names.
 */
using Kelvo.BCrossPromotionApi.Model;
using Kelvo.BLeaderboardApi.Model;
using Kelvo.BTournamentApi.Model;
using Kelvo.BUserApi.Model;
using User = Kelvo.BUserApi.Model.User;

namespace Gumtrop.Backend.Tests;

public class ModelTests
{
    private static IEnumerable<Type> LibraryTypes => typeof(ApiModel).Assembly.GetExportedTypes();

    [Fact]
    public void TheTextFormListsMembersInSchemaOrderByTheirOwnNames()
    {
        var user = Wire.Read<User>($"{{'region':'WORLD_WIDE','unknown':1,'profile':{Wire.Face},{Wire.Device}}}");

        // The input order is shuffled and has an unknown member, yet neither shows. Region prints
        // its C# name, not WORLD_WIDE, and the nested profile ends with its own line break, which
        // causes the blank line.
        Assert.Equal(
            $"class User {{\n  Id: {Wire.Id}\n  Username: ann\n  DeviceId: d1\n  VendorAdId: v1\n  Region: WORLDWIDE\n" +
            "  Platform: \n  Game: \n  Profile: class Profile {\n  DisplayName: Ann\n  AvatarIconUrl: ann.png\n}\n\n" +
            "  GameData: \n}\n",
            user.ToString());
        Assert.Equal("class EnumEntriesRegion {\n}\n", new EnumEntriesRegion().ToString());
    }

    [Fact]
    public void UnsetOptionalMembersAreNotWritten()
    {
        Assert.Equal(
            Wire.Json("{\n  'tag': 't',\n  'company': 'c'\n}"),
            new UserTag(tag: "t", company: "c").ToJson().ReplaceLineEndings("\n"));
        Assert.Equal("{}", new SseEmitter().ToJson());
        Assert.Equal("{}", new EnumEntriesRegion().ToJson());
    }

    [Fact]
    public void AConstructorRefusesTheFirstMissingRequiredMember()
    {
        static string? Refused(Func<object> build) => Assert.Throws<ArgumentNullException>(build).ParamName;

        // The whole sentence arrives as ParamName. The id is a Guid and cannot be null, so
        // username is the first member refused; an empty string, as in the calls below, counts as
        // present.
        Assert.Equal("username is a required property for User and cannot be null", Refused(() => new User()));
        Assert.Equal("eventDays is a required property for Tournament and cannot be null", Refused(() => new Tournament(name: "")));
        Assert.Equal(
            "game is a required property for User and cannot be null",
            Refused(() => new Kelvo.BCrossPromotionApi.Model.User(default, "", "", "")));
        Assert.Null(new User(default, "", "", "").Game);
    }

    [Fact]
    public void ARequiredMemberMayBeNullButNotAbsent()
    {
        var board = Wire.Read<Leaderboard>("{'id':null,'name':null,'type':null,'region':'US'}");

        // Null becomes the default for a Guid and ALLTIME for the enumeration. The second text
        // lacks name altogether, and that is what throws.
        Assert.Equal((Guid.Empty, null, Leaderboard.TypeEnum.ALLTIME), (board.Id, board.Name, board.Type));
        Assert.Throws<JsonSerializationException>(() => Wire.Read<Leaderboard>("{'id':null,'type':null,'region':'US'}"));
    }

    /// <summary>
    /// Numbers, quoted numbers and comma-separated names are forms that Enum.Parse would accept, so
    /// these cases show that reading is stricter than that.
    /// </summary>
    [Theory]
    [InlineData("3")]
    [InlineData("'3'")]
    [InlineData("'MARS'")]
    [InlineData("'AR, AT'")]
    public void AnEnumerationIsReadOnlyFromItsWireTexts(string json) =>
        Assert.Throws<JsonSerializationException>(() => Wire.Read<User.RegionEnum>(json));

    [Fact]
    public void EventDaysAloneAreNumberedFromOne()
    {
        // MONDAY and SUNDAY give 1 and 7 here, while SUNDAY in an Event gives 6, so casting
        // between the two enumerations would be off by one.
        Assert.Equal([1, 7], Wire.Read<Tournament>(Wire.Tournament).EventDays!.Select(day => (int)day));
        Assert.Equal(6, (int)Wire.Read<Event>(Wire.Event).DayOfWeek);
    }

    [Fact]
    public void EveryModelsRegionListIsTheSame()
    {
        const string Codes = "AE AR AT AU BE BD BR CA CH CN DE DK EG ES FI FR GB HK ID IN IS IT JP KR KZ LATAM LU MX MY NA NG NL " +
            "NO PL PK QA RU SA SE SG TH TR UK US VN WORLD_WIDE EMEA APAC OTHER";
        var lists = LibraryTypes.Where(type => type.Name == "RegionEnum")
            .Select(type => JsonConvert.SerializeObject(Enum.GetValues(type)));

        // Enum.GetValues sorts by number and the serializer writes wire texts, so both the codes
        // and their order are compared. The 7 is the number of RegionEnum types and must change
        // when a model with one is added or removed.
        Assert.Equal(Enumerable.Repeat(JsonConvert.SerializeObject(Codes.Split(' ')), 7), lists);
    }
}
