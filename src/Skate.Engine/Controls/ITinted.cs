namespace Skate.Engine;

/// <summary>Something drawn in a colour of its own, which a fade can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
