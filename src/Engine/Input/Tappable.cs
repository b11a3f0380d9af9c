namespace Brennix.Engine.Input;

/// <summary>
/// A component that takes taps. A press goes to the nearest collider's nearest ancestor with a handler;
/// the release goes to the same handler, and <see cref="OnTap"/> follows when it is released over it.
/// </summary>
public interface ITappable
{
    void OnPress() { }
    void OnRelease() { }
    void OnTap() { }
}
