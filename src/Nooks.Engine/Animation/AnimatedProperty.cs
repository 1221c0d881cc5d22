namespace Nooks.Engine;

public enum AnimatedProperty
{
    /// <summary>Transform.LocalPosition (x, y, z).</summary>
    LocalPosition,
    /// <summary>Transform.LocalScale (x, y, z).</summary>
    LocalScale,
    /// <summary>Transform.LocalEulerAngles in degrees (x, y, z), not wrapped between keys.</summary>
    LocalEulerAngles,
    /// <summary>RectTransform.AnchoredPosition (x, y), in reference units.</summary>
    AnchoredPosition,
    /// <summary>Colour of the first Graphic on the target (r, g, b, a).</summary>
    Color,
    /// <summary>Alpha of the first Graphic's colour (x).</summary>
    Alpha,
    /// <summary>CanvasGroup.Alpha of the target (x).</summary>
    CanvasGroupAlpha,
    /// <summary>Image.FillAmount of the target (x).</summary>
    FillAmount,
    /// <summary>SetActive on the target: on when x is at least 0.5; never blended.</summary>
    Active,
}
