/*
 * Imports the tab order and splits it by the dressup mark. The split lists are derived, so
 * RefactorDataAfterLoad must follow a change of listDataOrder.
 */
namespace Vesk.Data;

/// <summary>The order of the dress-up and makeup tabs.</summary>
public sealed class OrderCategories : BaseConfig
{
    public string docUrl = "";
    public List<DataOrder> listDataOrder = [];
    public List<DataOrder> listDataOrderDressup = [];
    public List<DataOrder> listDataOrderMakeup = [];

    public void LoadFromGoogleDoc() => GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrl, this, listDataOrder);

    public void RefactorDataAfterLoad() => RefactorAndSave(() =>
    {
        // Both lists keep the sheet's order and share its row objects.
        listDataOrderDressup = listDataOrder.FindAll(row => row.dressup == 1);
        listDataOrderMakeup = listDataOrder.FindAll(row => row.dressup == 0);
    });
}
