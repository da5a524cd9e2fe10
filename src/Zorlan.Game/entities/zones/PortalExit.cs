/*
 * Marks the place where PortalEntry puts a character it carries.
 */
namespace Zorlan.Entities;

public class PortalExit : Interactable;
