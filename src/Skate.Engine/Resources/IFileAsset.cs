namespace Skate.Engine;

/// <summary>A kind of resource that is read from a file under assets/.</summary>
public interface IFileAsset<TSelf> where TSelf : class, IFileAsset<TSelf>
{
    /// <summary>With its dot; resource paths leave it out.</summary>
    static abstract string Extension { get; }

    static abstract TSelf Read(string file, string resourcePath);
}
