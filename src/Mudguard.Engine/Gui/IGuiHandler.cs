using System.Numerics;

namespace Mudguard.Engine.Gui;

/// <summary>A component that draws and handles immediate-mode controls, called once per event pass of the frame.</summary>
public interface IGuiHandler
{
    void OnGui();
}
