namespace BloomDrop.Backend;

/// <summary>The puppet plays of a page of the doll book (DOLL_COLLECTION).</summary>
public sealed record TheaterRow(string NormalStoryFileName = "", string SpecialStoryFileName = "");
