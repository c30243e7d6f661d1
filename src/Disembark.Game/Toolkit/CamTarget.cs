/// <summary>Marks an object for a camera to follow.</summary>
public sealed class CamTarget : Component;
