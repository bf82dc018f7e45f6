namespace Mudguard.Engine.UI;

using Mudguard.Engine.Presentation;

/// <summary>One step of a canvas in draw order: a graphic with its group state and clip, or a clip change.</summary>
internal readonly record struct UiItem(UiItemKind Kind, Graphic? Graphic, float Alpha, bool Blocks, Rect? Clip, bool Drawn);
