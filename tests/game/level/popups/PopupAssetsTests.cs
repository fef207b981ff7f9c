/*
 * Checks that popup templates are found by their whole name in any letter case, and that a name
 * matching none gives null.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class PopupAssetsTests
{
    [Theory]
    [InlineData("order", "order")]
    [InlineData("Order", "order")]
    [InlineData("PREFABPROPITEM3", "PrefabPropItem3")]
    [InlineData("Orders", null)]
    public void TemplatesAreFoundByNameWhateverTheLetterCase(string asked, string? found)
    {
        using var stage = new Stage();
        var assets = new Node("popup").AddComponent<Zo_Popup_PrefabAssets>();
        // Nodes made on the spot stand in for loaded templates.
        assets.m_Assets = [new Node("order"), new Node("PrefabPropItem3")];
        Assert.Equal(found, assets.GetPrefabByName(asked)?.Name);
    }
}
