namespace BloomDrop.Content;

/// <summary>One rule about the built content. Every class that implements this runs, beside the others.</summary>
public interface ICheck
{
    void Check(ContentSet content);
}
