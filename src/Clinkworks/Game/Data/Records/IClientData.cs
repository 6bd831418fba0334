namespace Clinkworks;

/// <summary>Marks the companions of the saved records that live in memory only.</summary>
public interface IClientData;
