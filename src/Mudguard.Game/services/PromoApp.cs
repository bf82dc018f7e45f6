using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Engine.Web;

/// <summary>A promotion tile: shows an app's picture and opens its link when tapped.</summary>
public class PromoApp : Component
{
    public Image? _image;
    public string _url = "";

    public void Setup(Sprite? sprite, string url)
    {
        _url = url;
        if (_image.Exists()) _image!.Sprite = sprite;
        Get<Button>()?.OnClick.Add(OnClick);
    }

    /// <summary>Only http and https links are opened, and never through a shell.</summary>
    public void OnClick() => Links.Open(_url);
}
