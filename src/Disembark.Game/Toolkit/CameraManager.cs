namespace VORTemplate;

/// <summary>Marks the object that manages the camera. Levels frame the camera themselves, so it has no work.</summary>
public sealed class CameraManager : Component;
