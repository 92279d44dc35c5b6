namespace Lumette.Game.Core.UI;

/// <summary>A one-line notice that is instantiated for one message and removes itself.</summary>
public sealed class SimpleNotiPopupGlobal : Component
{
    public const string LayoutKey = DynamicLoading.LayoutFolder + "SimpleNotiPopupCanvas";

    public Label txtContent = null!;

    public static async Task Show(string text)
    {
        var notice = await AddressablesManager.Instance.InstantiateGameObject(LayoutKey);
        notice?.Get<SimpleNotiPopupGlobal>()?.Init(text);
    }

    public void Init(string text) => txtContent.Text = text;
}
