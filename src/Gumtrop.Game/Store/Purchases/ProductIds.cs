/*
 * Builds the product ids from one shared prefix. An id is also the save key under which IAPManager
 * marks a product as granted, so changing one makes the old marker miss and an owned product count
 * as not yet restored.
 */
namespace Gumtrop.Store;

/// <summary>The store products that the code knows by name. The offers' products are named only in their data.</summary>
public static class ProductIds
{
    /// <summary>
    /// IAPButtonHandler.NameFor cuts this off to name a button's node: the id of Pack3 gives
    /// "Buy_pack3".
    /// </summary>
    public const string Prefix = "com.roduroroviv.gumtrop.";
    public const string Pack1 = Prefix + "pack1";
    public const string Pack2 = Prefix + "pack2";
    public const string Pack3 = Prefix + "pack3";
    public const string Pack4 = Prefix + "pack4";
    public const string Pack5 = Prefix + "pack5";
    public const string Pack6 = Prefix + "pack6";
    public const string Pack7 = Prefix + "pack7";
    public const string Pack8 = Prefix + "pack8";
    public const string Pack9 = Prefix + "pack9";
    public const string Pack10 = Prefix + "pack10";
    public const string Pack11 = Prefix + "pack11";
    public const string Pack12 = Prefix + "pack12";
    public const string RemoveAds = Prefix + "removeads";
    public const string HelpPack = Prefix + "help";
    public const string PiggyBank = Prefix + "piggybank";
    public const string SilverOffer = Prefix + "silveroffer";
    public const string PlayPass = Prefix + "playpass.noads";
}
