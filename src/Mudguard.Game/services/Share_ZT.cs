using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

/// <summary>The invitation to share the game; sharing stores a marker and closes the popup.</summary>
public class Share_ZT : MenuPopup
{
    public Text? dynmaicText;

    public void ShareUs()
    {
        PlayerPrefManager.setIntVal(PlayerPrefManager.shared, 1);
        Close();
    }

    public void AssignText(string str)
    {
        if (dynmaicText != null) dynmaicText.Content = str;
    }
}
