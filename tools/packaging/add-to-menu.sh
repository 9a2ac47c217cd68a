#!/bin/sh
# Adds Skelvane to the desktop's menu for this user, pointing at the folder this script is in.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$here/skelvane.png" "$icons/skelvane.png"
sed -e "s|^Exec=.*|Exec=\"$here/skelvane\"|" -e "s|^Icon=.*|Icon=$icons/skelvane.png|" "$here/skelvane.desktop" > "$apps/skelvane.desktop"
echo "Skelvane is in the menu ($apps/skelvane.desktop)."
