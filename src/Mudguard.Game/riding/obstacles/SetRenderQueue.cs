/*
 * Writes queue numbers straight into the renderer's shared materials, once, at start.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>Sets the render queues of the object's shared materials when it starts.</summary>
public class SetRenderQueue : Component
{
    public int queue = 1;
    public int[]? queues;

    protected override void OnStart()
    {
        var r = Get<Renderer>();
        // A null queues skips queue as well, while an empty array still lets it be applied.
        if (r == null || r.SharedMaterial == null || queues == null) return;
        var shared = r.SharedMaterials;
        r.SharedMaterial.RenderQueue = queue;
        // Stops at the shorter array: with 2 queues and 3 materials, the loop leaves the third
        // alone.
        for (int i = 0; i < queues.Length && i < shared.Length; i++) shared[i].RenderQueue = queues[i];
    }
}
