namespace Solitaire.Gizmos;

/// <summary>A curve to show: its four points, in the node's own space when local, else on the canvas.</summary>
public sealed record BezierPath(Node? transform, bool isLocal, Vector3 start, Vector3 mid1, Vector3 mid2, Vector3 end);
