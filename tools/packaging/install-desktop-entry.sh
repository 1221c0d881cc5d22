#!/bin/sh
# Puts Nooks in this user's application menu, started from the folder this script is in (run it
# again after moving the folder). "--remove" takes the entry and its icon away again.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry=$data/applications/nooks.desktop
icon=$data/icons/hicolor/256x256/apps/nooks.png

if [ "${1:-}" = "--remove" ]; then
    rm -f "$entry" "$icon"
    echo "Removed $entry and $icon"
    exit 0
fi
if [ -n "${1:-}" ]; then
    echo "usage: $0 [--remove]" >&2
    exit 2
fi
# A desktop entry cannot quote these characters in a path reliably.
case "$here" in
    *[\"\`\$\\]*)
        echo "The folder's path contains one of \" \` \$ \\; move Nooks to a plainer path and run this again." >&2
        exit 1
        ;;
esac

mkdir -p "$(dirname "$entry")" "$(dirname "$icon")"
cp "$here/nooks.png" "$icon"
sed -e "s|^Exec=.*|Exec=\"$here/Nooks\"|" -e "s|^Icon=.*|Icon=$icon|" "$here/nooks.desktop" >"$entry.tmp"
echo "Path=$here" >>"$entry.tmp"
echo "TryExec=$here/Nooks" >>"$entry.tmp"
mv "$entry.tmp" "$entry"
# Menus that keep a cache pick the entry up at once; the others find it on their own.
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" 2>/dev/null || true
echo "Installed $entry"
