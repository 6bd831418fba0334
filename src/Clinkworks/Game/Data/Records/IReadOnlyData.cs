namespace Clinkworks;

/// <summary>A saved record: one row of the table named after its class. Its public read-write properties are the columns.</summary>
public interface IReadOnlyData
{
    /// <summary>Connects the record's observable mirrors to its columns.</summary>
    void Create()
    {
    }
}
