/*
 * Carries out a confirmed exit: ExitYes calls LeaveWithSound, then sets the menu's start page
 * before loading "MainMenu", so the value is in place when that scene starts.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.services;

/// <summary>The editor's exit confirmation.</summary>
public class EditorExit_ZT : Component
{
    public void ExitYes()
    {
        Editortarget.LeaveWithSound();
        AllMenuController_Zentar.startwithPage = 2;
        loading.LoadTheLevel("MainMenu");
    }

    /// <summary>The popup's own button closes it.</summary>
    public void ExitNo() { }
}
