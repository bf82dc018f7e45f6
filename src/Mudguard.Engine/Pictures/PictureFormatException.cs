namespace Mudguard.Engine.Pictures;

/// <summary>Bytes that are not a picture this game can read.</summary>
public sealed class PictureFormatException(string message) : Exception(message);
