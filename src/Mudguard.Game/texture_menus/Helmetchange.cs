using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// Dresses the older rider: helmet (its own object), jacket and trousers, from the outfit numbers
/// of <see cref="Menu"/>. The rider's outfit materials are its own, shared by all its pieces, so
/// one swap dresses the whole jacket or the whole pair of trousers.
/// </summary>
public class Helmetchange : Component
{
    public SceneObject? Jersey;
    public SceneObject? Paint;

    /// <summary>Outside the menu the rider wears what was applied there.</summary>
    protected override void OnStart()
    {
        if (Runtime.Current.Scenes.ActiveName == "Menu") return;
        // The applied pack decides: a pack only previewed in the shop is not what was chosen.
        if (Menu.countpack != 1) Changepacktexture();
        else
        {
            Changehelmettexture();
            Changejersytexture();
            Changepainttexture();
        }
    }

    public void Changehelmettexture() => Set(Owner, "Helmets/Helmet" + Menu.counthelmet);
    public void Changejersytexture() => Set(Jersey, "Jersey/jersy" + Menu.countjersey);
    public void Changepainttexture() => Set(Paint, "Pants/pant" + Menu.countpaint);
    public void Changepacktexture() => Pack(Menu.countpack);
    public void Viewhelmettexture() => Set(Owner, "Helmets/Helmet" + Menu.helmetcount);
    public void Viewjersytexture() => Set(Jersey, "Jersey/jersy" + Menu.jerseycount);
    public void Viewpainttexture() => Set(Paint, "Pants/pant" + Menu.paintcount);
    public void Viewpacktexture() => Pack(Menu.packcount);

    void Pack(int n)
    {
        Set(Owner, "Helmets/Helmet" + n);
        Set(Jersey, "Jersey/jersy" + n);
        Set(Paint, "Pants/pant" + n);
    }

    /// <summary>The first material of the piece takes the picture; a path with no picture clears it.</summary>
    static void Set(SceneObject? piece, string path)
    {
        if (!piece.Exists() || piece!.Get<Renderer>() is not { } r || r.SharedMaterial is not { } m) return;
        m.MainTexture = OlderMenuLooks.Resource(path);
    }
}
