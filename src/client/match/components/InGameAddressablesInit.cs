/*
 * Forwards each loading step to the graphics data of the active table. The table is looked up anew
 * on each call, so if the active table changes between calls, the new one answers.
 */
namespace Vantorra.Client.Match;

/// <summary>Has the active table's pictures loaded before the table scene is shown.</summary>
public sealed class InGameAddressablesInit : AddressablesInit
{
    static TableGraphicsData ActiveTable =>
        TableGraphics.getTableGraphics().getTableGraphicsData(TableGraphics.getTableGraphics().getActiveTableID());

    public override bool isUtilizingAddressables() => true;

    public override bool hasStartedLoadingAddressables() => ActiveTable.hasStartedLoading();

    public override void startLoadingAddressables() => ActiveTable.loadSprites();

    public override bool hasAddressablesInitialized() => ActiveTable.isDone();
}
