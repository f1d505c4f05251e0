namespace Gloomreach.Settings;

/// <summary>Draws the installation's A/B test group, once, and reports it.</summary>
public sealed class UserTestGroupInitializer : Component
{
    protected override void OnStart()
    {
        if (PlayerDataKeeper.userTestGroup != (int)UserTestGroupType.None)
        {
            return;
        }

        UserTestGroupType group = SettingsManager.Instance.gameMechanics.GetRandomGroup();
        PlayerDataKeeper.userTestGroup = (int)group;
        Log.Info($"Set group to {group}");
        FirebaseController.Instance.SendABGroup(group);
        CommandConsole.InstanceOrNull?.InitializeGroupTestConfigDropDown();
    }
}
