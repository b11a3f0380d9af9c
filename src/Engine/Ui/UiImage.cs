using System.Numerics;

namespace Brennix.Engine.Ui;

/// <summary>A coloured rectangle, or a picture tinted by <see cref="Color"/>.</summary>
public class UiImage : UiElement
{
    public Picture? Picture;
    public Vector3 Color = Vector3.One;
    /// <summary>Rounded corners in canvas units, for panels drawn without a picture.</summary>
    public float CornerRadius;
}
