/*
 * Names the kinds of request, which DbSyntax checks for form and AccessRules for rights.
 */
namespace Ravodozevod.Services;

public enum DbOperation
{
    Get,
    Set,
    Update,
    Push,
    Remove,
}
