namespace Skate.Engine;

/// <summary>A component that moves things by itself, after the routines and before the end of the frame.</summary>
internal interface IAnimated
{
    void Animate();
}
