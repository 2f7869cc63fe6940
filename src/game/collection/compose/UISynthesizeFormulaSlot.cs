/*
 * Draws one recipe as a row of material faces and a result face.
 */
namespace BloomDrop.Game;

/// <summary>One recipe of the compose screen's help page.</summary>
public sealed class UISynthesizeFormulaSlot : QMObject
{
    private Sprite[] m_SpritesOfMaterial = [];
    private Sprite m_SpriteOfResult = null!;

    public void UpdateUI(CraftTableData recipe)
    {
        // Writes each code out QTY times: code 5 twice and code 7 once give 5, 5, 7.
        var dolls = recipe.MATERIAL.SelectMany(material => Enumerable.Repeat(material.ITEM_CODE, material.QTY));
        // Zip stops at the shorter side, so materials beyond the sprites are not drawn.
        foreach (var (sprite, itemCode) in m_SpritesOfMaterial.Zip(dolls))
            SpriteManager.Instance.UpdateDollFace(sprite, itemCode);

        SpriteManager.Instance.UpdateDollFace(m_SpriteOfResult, recipe.ITEM_CODE);
    }
}
