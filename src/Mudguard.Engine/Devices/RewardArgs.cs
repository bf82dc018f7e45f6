namespace Mudguard.Engine.Devices;

/// <summary>What the ad network says a watched rewarded ad earned. The game does not read it.</summary>
public sealed record RewardArgs(string Kind, double Amount);
