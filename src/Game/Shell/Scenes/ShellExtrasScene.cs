using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>
/// The shell's small extras that screens carry: the cross-promotion icon, the rate popup, the two settings panels
/// and the hopping title letters.
/// </summary>
public static class ShellExtrasScene
{
    /// <summary>Size of a folded settings button.</summary>
    public static readonly Vector2 SettingsButtonSize = new(115f, 115f);

    /// <summary>The row of hopping letters on its plate, a little above the plate's middle.</summary>
    public static readonly Vector2 LetterRow = new(0f, 5f);

    /// <summary>The rect of the letter row.</summary>
    public static readonly Vector2 LetterRowSize = new(1000f, 220f);

    /// <summary>The distance between the centres of two hopping letters.</summary>
    public const float LetterSpacing = 150f;

    /// <summary>The pulsing cross-promotion icon, showing the promoted apps in turn.</summary>
    public static CrossPromoScript BuildCrossPromo(SceneKit kit, RectTransform canvas, Vector2 position)
    {
        var icon = kit.Button(canvas, "CrossPromo", ShellAddresses.PromotedApps[0].Icon, position, size: PopupLayout.CrossPromoSize);
        var promo = icon.GameObject.AddComponent<CrossPromoScript>();
        promo.isNativeIconAd = true;
        promo.anim = Ease.OutQuad;
        foreach (var (page, sprite) in ShellAddresses.PromotedApps)
        {
            promo.iconAds.Add(new CrossPromoScript.AdsIcon { linkString = page, iconSprite = kit.Context.Host.Resources.LoadSprite(sprite) });
        }

        icon.OnClick.AddListener(promo.GoToLink);
        return promo;
    }

    /// <summary>The rate panel over a dimmed screen, shown at the centre or waiting below the screen.</summary>
    public static RatePopuUp BuildRatePopup(SceneKit kit, RectTransform canvas, bool shown)
    {
        var holder = kit.Stretched(canvas, "RatePopUp");
        var rate = holder.GameObject.AddComponent<RatePopuUp>();
        var dim = kit.FullScreenImage(holder, "RateDim", "Shell/Common/overlay-dim", new Color(1f, 1f, 1f, 0f));
        var panel = kit.Image(holder, "RatePanel", "Shell/Popups/panel-rate", shown ? PopupLayout.RatePanel : PopupLayout.RatePanelHidden);
        dim.GameObject.AddComponent<DimBehindPanel>().panel = panel.Transform;
        kit.Label(panel.Transform, "Title", "Do you like it?", PopupLayout.RateTitle, PopupLayout.RateTitleSize, 58f, ShellLook.White);
        kit.Label(panel.Transform, "Message", "Give us five stars!", PopupLayout.RateMessage, PopupLayout.RateMessageSize, 50f, ShellLook.Ink);
        PillButton(kit, panel.Transform, "Rate", "Shell/Buttons/pill-mint", "Rate", PopupLayout.RateButton).OnClick.AddListener(rate.Rate);
        PillButton(kit, panel.Transform, "Later", "Shell/Buttons/pill-coral", "Later", PopupLayout.LaterButton).OnClick.AddListener(rate.Later);
        rate.parent = panel.GameObject;
        return rate;
    }

    /// <summary>Settings with home and music folded in a column under it (the first panel).</summary>
    public static SettingButtonsScript BuildSettingsColumn(SceneKit kit, RectTransform canvas, Vector2 position, string homeScene)
    {
        var (holder, panel) = SettingsPanel<SettingButtonsScript>(kit, canvas);
        (panel.homeBtn, panel.musicBtn) = FoldedHomeAndMusic(kit, holder, position, () => panel.HomeButtonClick(homeScene), panel.MusicBtnClick);
        panel.settingBtn = FoldedSettingsButton(kit, holder, position, panel.settingBtnClick);
        return panel;
    }

    /// <summary>Settings with home, music and rate fanned out round its lower left (the second panel).</summary>
    public static SettingButtonsScript2 BuildSettingsFan(SceneKit kit, RectTransform canvas, Vector2 position, string homeScene)
    {
        var (holder, panel) = SettingsPanel<SettingButtonsScript2>(kit, canvas);
        (panel.homeBtn, panel.musicBtn) = FoldedHomeAndMusic(kit, holder, position, () => panel.HomeButtonClick(homeScene), panel.MusicBtnClick);
        panel.rateBtn = FoldedButton(kit, holder, "SettingsRate", "Shell/Buttons/rate", position, panel.RateButtonClick);
        panel.settingBtn = FoldedSettingsButton(kit, holder, position, panel.settingBtnClick);
        return panel;
    }

    /// <summary>Hopping letters over a plate: each letter rests at local height 0 in a row, <see cref="LetterSpacing"/> apart.</summary>
    public static LettersAnimation BuildLetterHop(SceneKit kit, RectTransform canvas, Vector2 position, float scale, params string[] letterSprites)
    {
        var plate = kit.Decoration(canvas, "LogoPlate", "Shell/Title/logo-plate", position);
        plate.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var row = kit.Group(plate.Transform, "Letters", LetterRow, LetterRowSize);
        var hop = row.GameObject.AddComponent<LettersAnimation>();
        for (var i = 0; i < letterSprites.Length; i++)
        {
            var x = (i - ((letterSprites.Length - 1) / 2f)) * LetterSpacing;
            var letter = kit.Decoration(row, $"Letter{i + 1}", letterSprites[i], new Vector2(x, 0f));
            hop.letters.Add(letter.GameObject);
        }

        return hop;
    }

    /// <summary>A settings panel's holder over the whole canvas, carrying the panel's component.</summary>
    private static (RectTransform Holder, T Panel) SettingsPanel<T>(SceneKit kit, RectTransform canvas) where T : Behaviour, new()
    {
        var holder = kit.Stretched(canvas, "SettingsPanel");
        return (holder, holder.GameObject.AddComponent<T>());
    }

    /// <summary>The home and music buttons every settings panel folds away, made first so the rest are drawn over them.</summary>
    private static (GameObject Home, GameObject Music) FoldedHomeAndMusic(SceneKit kit, RectTransform holder, Vector2 position, Action home, Action music) =>
        (FoldedButton(kit, holder, "SettingsHome", "Shell/Buttons/home", position, home),
            FoldedButton(kit, holder, "SettingsMusic", "Shell/Buttons/music-on", position, music));

    /// <summary>The settings button itself, made last so that it covers the buttons folded under it.</summary>
    private static GameObject FoldedSettingsButton(SceneKit kit, RectTransform holder, Vector2 position, Action onClick) =>
        FoldedButton(kit, holder, "SettingsButton", "Shell/Buttons/settings", position, onClick);

    private static GameObject FoldedButton(SceneKit kit, RectTransform holder, string name, string sprite, Vector2 position, Action onClick) =>
        kit.Button(holder, name, sprite, position, onClick, SettingsButtonSize).GameObject;

    private static Button PillButton(SceneKit kit, Transform parent, string name, string sprite, string label, Vector2 position)
    {
        var button = kit.Button(parent, name, sprite, position, size: PopupLayout.PillSize);
        kit.Label(button.Transform, "Label", label, PopupLayout.PillLabel, PopupLayout.PillLabelSize, 54f, Color.White);
        return button;
    }
}
