namespace Skate.Content;

/// <summary>
/// Adds scenes, templates or other resources to the catalog. Every implementation in this project is found by itself.
/// </summary>
internal interface IContentSource
{
    void Register(Catalog catalog);
}
