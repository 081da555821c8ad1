using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A choice among text options: a click opens a list of the options below the control (one child element per
/// option); clicking one selects it, updates the caption and closes the list.
/// </summary>
public sealed class Dropdown : Behaviour, IPointerClickHandler
{
    private const float ItemHeight = 60f;
    private int _value;
    private GameObject? _list;

    /// <summary>The option texts, in order.</summary>
    public List<string> Options { get; } = [];

    /// <summary>The text that shows the selected option.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>Runs with the new index whenever the selection changes.</summary>
    public GameEvent<int> OnValueChanged { get; } = new();

    /// <summary>False: clicks are ignored.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True while the option list is open.</summary>
    public bool IsExpanded => _list is not null && _list.IsAlive();

    /// <summary>The list object while open (children "Item 0", "Item 1", ...).</summary>
    public GameObject? List => IsExpanded ? _list : null;

    /// <summary>The selected index, clamped to the options; a change updates the caption and runs the handlers.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            var changed = clamped != _value;
            _value = clamped;
            RefreshShownValue();
            if (changed)
            {
                OnValueChanged.Invoke(_value);
            }
        }
    }

    /// <summary>Shows the selected option's text in the caption.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText is not null)
        {
            CaptionText.Value = Options.Count > _value ? Options[_value] : "";
        }
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        if (Interactable && IsActiveAndEnabled && !IsExpanded)
        {
            Show();
        }
    }

    /// <summary>Opens the option list.</summary>
    public void Show()
    {
        if (IsExpanded)
        {
            return;
        }

        _list = Host.CreateGameObject<RectTransform>("Dropdown List", Transform);
        var rect = (RectTransform)_list.Transform;
        var width = (Transform as RectTransform)?.RectSize.X ?? 200f;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.SizeDelta = new Vector2(width, ItemHeight * Options.Count);
        rect.AnchoredPosition = Vector2.Zero;
        for (var i = 0; i < Options.Count; i++)
        {
            AddItem(rect, i, width);
        }
    }

    /// <summary>Closes the option list.</summary>
    public void Hide()
    {
        if (_list is not null)
        {
            Host.Destroy(_list);
            _list = null;
        }
    }

    private void AddItem(RectTransform list, int index, float width)
    {
        var item = Host.CreateGameObject<RectTransform>($"Item {index}", list);
        var rect = (RectTransform)item.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(width, ItemHeight);
        rect.AnchoredPosition = new Vector2(0f, -ItemHeight * index);
        item.AddComponent<Image>().Color = index == _value ? new Color(0.85f, 0.92f, 1f) : Color.White;
        var label = item.AddComponent<Text>();
        label.Value = Options[index];
        label.Color = Color.Black;
        label.FontSize = ItemHeight * 0.6f;
        var button = item.AddComponent<Button>();
        button.OnClick.AddListener(() => Select(index));
    }

    private void Select(int index)
    {
        Hide();
        Value = index;
    }

    /// <summary>Runs when the dropdown is disabled: an open list closes.</summary>
    protected internal override void OnDisable() => Hide();
}
