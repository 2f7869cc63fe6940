namespace BloomDrop.Content;

/// <summary>Turns one kind of source into assets. All steps run at once, so none may read another's results.</summary>
public interface IBuildStep
{
    void Build(ContentSet content);
}
