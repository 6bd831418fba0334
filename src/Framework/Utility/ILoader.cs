namespace Kiv;

/// <summary>An asset that prepares itself once, right after it has been read.</summary>
public interface ILoader
{
    void Load();
}
