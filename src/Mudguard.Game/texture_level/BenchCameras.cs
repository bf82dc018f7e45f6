using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// The test bench's views: C shows the next one. The first is the follow camera, which stays on
/// (its reset button rides with it) and only stops drawing; the others are switched off whole
/// while another view is shown.
/// </summary>
public class BenchCameras : Component
{
    public Camera? follow;
    public List<SceneObject> views = new();
    public int current;

    protected override void OnStart() => Show(0);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.C)) Show((current + 1) % (views.Count + 1));
    }

    public void Show(int index)
    {
        current = index;
        if (follow != null) follow.Enabled = index == 0;
        for (int i = 0; i < views.Count; i++) views[i].SetActive(index == i + 1);
    }

    public string CurrentName => current == 0 ? follow?.Owner.Name ?? "" : views[current - 1].Name;
}
