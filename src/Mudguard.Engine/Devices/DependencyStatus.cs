namespace Mudguard.Engine.Devices;

public enum DependencyStatus { Available, UnavailableDisabled, UnavailableMissing, UnavailableUpdateRequired, UnavailableOther }
