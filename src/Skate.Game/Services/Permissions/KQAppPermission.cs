/*
 * Permission service for a platform without one: asking only logs, and both questions answer
 * false. KQAndroidAppPermission overrides all three.
 */
namespace Skate.Game;

public enum KQAppPermissionType { LOCATION, STORAGE, CONTACT, READ_PHONE_STATE, qry }

public class KQAppPermission : KQPluginBase
{
    public virtual void AskPermission(KQAppPermissionType type) => EmptyMethod();

    public virtual bool IsPermitted(KQAppPermissionType type)
    {
        EmptyMethod();
        return false;
    }

    public virtual bool ShouldShowPermissionDialog(KQAppPermissionType type)
    {
        EmptyMethod();
        return false;
    }
}
