/*
 * Holds a list of scene objects, empty at first, and a time.
 */
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Core;

public class Cardrifting : Component
{
    public List<SceneObject> Movepoints = new();
    public float Timetodrift = 5f;

    public void Makecardrift() { }
}
