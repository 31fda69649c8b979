namespace Gumtrop.UI;

/// <summary>The languages of the game. The player's is saved by number; the table's columns go by name.</summary>
public enum LanguageType
{
    EN = 0,
    TR = 1,
    DE = 2,
    ES = 3,
    FR = 4,
    IN = 5,
    IT = 6,
    KR = 7,
    PT = 8,
    RU = 9,
    AR = 10,
    TH = 11,
    MS = 12,
    PL = 13,
    VN = 14,
    Chinese_Trad = 15,
    CZ = 16,
    HU = 17,
    JP = 18,
}
