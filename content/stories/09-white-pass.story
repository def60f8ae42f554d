story 901
  tw 白嶺
  cn 白岭
  jp 白峠
  en The White Pass
picture 9
music 8
enter hero left from-left
move hero tremble
narrator
  tw 白嶺的路邊站著一排戴斗笠的石像，每一尊都是沒能走過去的人。
  cn 白岭的路边立着一排戴斗笠的石像，每一尊都是没能走过去的人。
  jp 白峠には、笠をかぶった石像が並んでいる。どれも、越えられなかった誰かだ。
  en Stone figures in straw hats line the White Pass, one for each traveller who did not get across.
hero worried
  tw {好、好冷，冷到我都不想講話了。這很嚴重。大家應該要擔心。|十、十根手指。剛才數是九根，所以我又數了一次。}
  cn {好、好冷，冷得我都不想说话了。这很严重。大家应该担心一下。|十、十根手指。刚才数是九根，所以我又数了一遍。}
  jp {さ、寒すぎてしゃべりたくない。これ大ごとだよ。みんな心配して。|ゆ、指は十本。さっき九本だったから数え直した。}
  en {It's s-so cold I don't feel like talking. That's serious. You should all be worried.|T-ten fingers. I got nine the first time, so I checked.}
kagari smile right
  tw 靠過來！鬼的血是燙的！一人一邊，小不點騎脖子上！
  cn 靠过来！鬼的血是烫的！一人一边，小不点儿骑脖子上！
  jp くっつけ！　鬼の血はあったけえぞ！　ちびは肩に乗れ！
  en Huddle in! Ogre blood runs hot! One under each arm, and the sprout on top!
move hero tremble
iwao neutral right
  tw 到了。最後一尊。
  cn 到了。最后一尊。
  jp ここだ。いちばん端。
  en Here. The last one.
narrator
  tw 挑夫的石像背對著路，仰望山頂。他的肩上，披著一件破舊的真蓑衣。
  cn 挑夫的石像背对着路，仰望山顶。他的肩上，披着一件破旧的真蓑衣。
  jp 荷担ぎの像は道に背を向け、頂を見上げていた。その肩に、本物のぼろ蓑がかけてあった。
  en The porter sat with his back to the road, looking up at the summit. Round his stone shoulders was a real straw cape, very ragged.
hero surprised
  tw 是師父的蓑衣。他從來不肯換新的……
  cn 是师父的蓑衣。他从来不肯换新的……
  jp 師匠の蓑だ。どんなに言っても買い替えなかった……
  en That's Master's. The one he would never let us throw away...
gin surprised right
  tw 這個味道。我記得。那天早上，蓋在我們身上的就是它。
  cn 这个气味。我记得。那天早上，盖在我们身上的就是它。
  jp この匂い。覚えている。あの朝、私たちの上にかかっていたのは、これだ。
  en That smell. I know it. That is what was over us when I woke.
hero determined
  tw {他拿來還了。也就是說，師父現在什麼都沒披。快走！|他把它還回去了。所以他沒打算下山。快走。}
  cn {他拿来还了。也就是说，师父现在什么都没披。快走！|他把它还回去了。所以他没打算下山。快走。}
  jp {返しに来たんだ。じゃあ師匠、今なにも着てない。急ごう！|返したんだ。つまり、下りてくる気がない。急ごう。}
  en {He's given it back. Which means he's up there with nothing on his shoulders. Hurry!|He's given it back. So he isn't planning on the walk home. Hurry.}
unknown
  tw 何必急呢。坐下吧。大家最後都會坐下的。
  cn 急什么呢。坐下吧。大家最后都会坐下的。
  jp 急ぐことはないでしょう。お座りなさい。みな、しまいには座るのだから。
  en Why hurry? Sit down a while. Everyone sits down in the end.


story 902
  tw 雪看見的事
  cn 雪看见的事
  jp 雪が見ていたこと
  en What the Snow Saw
picture 9
music 7
enter hero left
sound 902
screen flash #ffc860
narrator
  tw 第九盞燈亮了。雪女攏了攏袖子，風便停了。
  cn 第九盏灯亮了。雪女拢了拢袖子，风便停了。
  jp 九の灯籠がともった。雪女が袖を合わせると、風がやんだ。
  en The ninth lantern caught. The Snow Lady folded her sleeves, and the wind dropped.
spirit 39
  tw 見笑了。我並不帶走誰，我只是在最後陪著他們。
  cn 见笑了。我并不带走谁，我只是在最后陪着他们。
  jp お恥ずかしい。わたくしは誰も連れてゆきません。最後にそばにいるだけ。
  en Forgive me. I do not take them, you know. I only keep them company.
gin determined right
  tw 那妳看見了。告訴我，他在黑暗裡迷路了多久？
  cn 那你看见了。告诉我，他在黑暗里迷了多久的路？
  jp ならば見ていたな。教えてくれ。あの男は、闇の中をどれほどさまよった。
  en Then you saw. Tell me how long he wandered in the dark.
spirit 39
  tw 迷路？他的腳印是我見過最直的。是冰斷了他的腿，在燈還亮著的那一段路。
  cn 迷路？他的脚印是我见过最直的。是冰折了他的腿，在灯还亮着的那段路上。
  jp さまよう？　あれほどまっすぐな足跡はなかった。氷で脚を折ったのです。まだ灯のある坂で。
  en Wandered? I never saw straighter tracks. He broke his leg on the ice, a mile back, where the road was still lit.
spirit 39
  tw 他爬到這裡，看見一個孩子抱著狐狸睡在熄掉的火邊。他想了想，解開了蓑衣。
  cn 他爬到这儿，看见一个孩子抱着狐狸睡在灭了的火堆边。他想了想，解下了蓑衣。
  jp ここまで這ってきて、消えた焚き火のそばで狐を抱いて眠る子を見つけた。少し考えて、蓑の紐を解きました。
  en He crawled this far, and found a boy asleep by a dead fire with a fox in his arms. He thought for a moment. Then he undid his cape.
gin sad
  tw 穿著它，他撐得到天亮嗎？
  cn 穿着它，他撑得到天亮吗？
  jp 着ていれば、朝までもったか。
  en Would he have lived, had he kept it?
spirit 39
  tw 也許。他也知道是也許。然後他挪到那塊石頭上，說那裡風景好。
  cn 也许。他也知道是也许。然后他挪到那块石头上，说那儿风景好。
  jp あるいは。本人もそれは承知でした。それからあの岩へ移ったのです。眺めがいいと言って。
  en Perhaps. He knew it was perhaps. Then he dragged himself to that rock. He said he liked the view.
hero worried
  tw {風景？半夜，暴風雪，燈又熄了，能看見什麼啊？|半夜，大雪，燈也熄了。照理說什麼都看不見。}
  cn {风景？大半夜，暴风雪，灯又灭了，能看见什么啊？|半夜，大雪，灯也灭了。按理说什么都看不见。}
  jp {眺め？　真夜中で、吹雪で、灯も消えてて、何が見えるの？|真夜中、吹雪、灯籠は消えてる。何も見えないはずだ。}
  en {The view? At midnight, in the snow, with the lantern out? A view of what?|Midnight, snow, and no lantern. There should have been nothing to see.}
yoi closed right
  tw 我想，那就不是寫給我們的了。
  cn 我想，那就不是写给我们的了。
  jp それは、わたくしども宛ての話ではないのでしょう。
  en That, I think, is not addressed to us.
exit hero left
narrator
  tw 巖從石像肩上取下蓑衣，換上自己的袈裟。蓑衣還有人要用。
  cn 岩从石像肩上取下蓑衣，换上自己的袈裟。蓑衣还有人要用。
  jp 巖は像から蓑をはずし、代わりに自分の袈裟をかけた。蓑には、まだ用がある。
  en Iwao lifted the cape from the statue and left his own shawl in its place. The cape was still needed.
