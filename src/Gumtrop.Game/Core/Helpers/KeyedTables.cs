namespace Gumtrop.Core;

/// <summary>A table of a data asset, from number to text. It iterates in the order of the file.</summary>
public sealed class IntStringSerializableDictionary : OrderedDictionary<int, string>;

/// <summary>A table of a data asset, from text to number. It iterates in the order of the file.</summary>
public sealed class StringIntDictionary : OrderedDictionary<string, int>;
