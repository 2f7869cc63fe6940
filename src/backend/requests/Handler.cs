namespace BloomDrop.Backend;

/// <summary>A kind of request and the method that serves it.</summary>
public sealed record Handler(HandlesAttribute Kind, Action<Request> Run);
