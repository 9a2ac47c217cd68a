namespace Vennarok.Skelvane.Utils;

/// <summary>What the platform services' dependency check found.</summary>
public enum PlatformServicesStatus
{
    Unavailable = 0,
    Available = 1,
}
